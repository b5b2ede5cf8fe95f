using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>
/// Every weapon at the moment that it hits a robot, as its player sees it: see <see cref="Arena"/>. hits-figures.txt gives
/// each picture's draw calls and the particles alive in it, what its effects cost.
/// </summary>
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
            Photograph(run, Assets.Find<KTPartSO>(weapon)!);
        }
    }

    private static void Photograph(PilotRun run, KTPartSO weapon)
    {
        var arena = new Arena(run);
        var attacker = arena.Player(ChassisParts.Rookie.With(weapon), z: -7);
        var victim = arena.Bot(ChassisParts.Doorstop.With(), z: 7, yaw: 70, identity: Arena.Dummy);
        var hasHit = false;
        GameEventHandler.AddActionEvent(CollisionEventCode.OnPartCollide, () => hasHit = true);
        GameEventHandler.AddActionEvent(RobotStatusEventCode.OnRobotDamaged, () => hasHit = true);
        Arena.Start();
        run.Wait(3);

        // A gun may have struck while the camera settled: the picture is of a hit after that, the moment after it lands.
        hasHit = false;
        run.WaitUntil(() => hasHit || Charge(run, attacker, victim, weapon), LongestWait);
        run.Host.Input.ReleaseKey(Key.W);
        run.Wait(attacker.Entity.GetInChildren<GunBehaviour>() is null ? AfterTheHit : AfterTheFirstBurn);
        run.Shoot(weapon.Name);
        if (run.PictureFolder is { } folder)
        {
            var particles = Scenes.FindAll<ParticleSystem>().Sum(system => system.Count);
            File.AppendAllText(
                Path.Combine(folder, "hits-figures.txt"), $"{weapon.Name}: {run.View!.DrawCalls} draws, {particles} particles\n");
        }
    }

    /// <summary>Drives straight at the victim with the keys, as a player would, and stops within the weapon's reach.</summary>
    private static bool Charge(PilotRun run, CarPhysics attacker, CarPhysics victim, KTPartSO weapon)
    {
        var gap = (victim.Entity.Position - attacker.Entity.Position).Flat;
        if (gap.Length() < weapon.GetModule<AttackRangeModule>()!.attackRange + 1.5f)
        {
            run.Host.Input.ReleaseKey(Key.W);
        }
        else
        {
            run.Host.Input.PressKey(Key.W);
        }

        return false;
    }
}
