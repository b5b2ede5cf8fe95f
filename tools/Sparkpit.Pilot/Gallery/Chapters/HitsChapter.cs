using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Every weapon at the moment that it hits a robot.</summary>
internal sealed class HitsChapter : Chapter
{
    private const float LongestWait = 20;

    /// <summary>Long enough for sparks to fly and a blast to open.</summary>
    private const float AfterTheHit = 0.09f;

    /// <summary>Flames are seen to reach their victim a little later than they burn it.</summary>
    private const float AfterTheFirstBurn = 0.3f;

    public override void Photograph(PilotRun run)
    {
        foreach (var weapon in FrontWeapons.All.Concat(UpperWeapons.All).Select(weapon => weapon.Name).ToList())
        {
            run.StartOver(Game);
            run.Host.DisplaySize = new Vector2(900, 600);
            Photograph(run, Assets.Find<KTPartSO>(weapon)!);
        }
    }

    private static void Photograph(PilotRun run, KTPartSO weapon)
    {
        var studio = new Studio();
        var floor = Studio.Place(new Entity("Ground") { Layer = GameLayers.Ground, Tag = GameTags.Ground }, Vector3.Down / 2);
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        var attacker = Spawn(ChassisParts.Rookie.With(weapon), GameLayers.FirstBot, z: -7, yaw: 0);
        var victim = Spawn(ChassisParts.Doorstop.With(), GameLayers.FirstBot - 1, z: 7, yaw: 70);
        var hasHit = false;
        GameEventHandler.AddActionEvent(CollisionEventCode.OnPartCollide, () => hasHit = true);
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotDamaged, () => hasHit = true);
        run.Wait(3);
        run.WaitUntil(() => hasHit || Charge(attacker, victim, weapon), LongestWait);
        run.Wait(attacker.Entity.GetInChildren<GunBehaviour>() is null ? AfterTheHit : AfterTheFirstBurn);

        var (from, to) = (attacker.Entity.Position, victim.Entity.Position);
        var yaw = Vector3.SignedAngle(Vector3.Forward, (to - from).Flat, Vector3.Up) - 100;
        studio.Aim(((from + to) / 2) + (Vector3.Up * 0.6f), distance: 6.5f + Vector3.Distance(from, to), pitch: 24, yaw);
        run.Shoot(weapon.Name);
    }

    private static CarPhysics Spawn(KTChassisSO chassis, int layer, float z, float yaw)
    {
        var robot = RobotTemplates.Bot.Instantiate(new Vector3(0, -ChassisModel.FloorY, z), Quaternion.Euler(0, yaw, 0));
        robot.Entity.Layer = layer;
        return robot.BuildAs(chassis).ChassisInstance!.CarPhysics;
    }

    private static bool Charge(CarPhysics attacker, CarPhysics victim, KTPartSO weapon)
    {
        var gap = (victim.Entity.Position - attacker.Entity.Position).Flat;
        var isInReach = gap.Length() < weapon.GetModule<AttackRangeModule>()!.attackRange + 1.5f;
        (attacker.inputDir, attacker.accelInput) = (gap, isInReach ? 0 : 0.7f);
        attacker.rotationInput = Vector3.Dot(attacker.Entity.Right, gap.Normalized);
        return false;
    }
}
