/*
 * Plays whole matches through the real screens and photographs them on the way. A duel to a
 * knockout comes first, then a duel that runs out of time, then a battle, and last one short
 * battle for each lower rank. Each part starts its own match, after which Matches.Player and
 * Matches.Foes stand for the robots of that match, so they are read afresh and not kept between
 * parts. Kills, hits and final ranks are mostly forced through Sparring and game events, while
 * FightToAHit lets the robots really fight.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>A duel and a battle from the countdown on: the three views, kills, and every result.</summary>
internal sealed class FightChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Currencies.Medals.AcquireWithoutLogEvent(100);
        Duel(run);
        TimeUp(run);
        Battle(run);
        // Rank 1 is photographed at the end of Battle, so the loop starts at 2.
        for (var rank = 2; rank <= 6; rank++)
        {
            run.StartMatchAtOnce(Mode.Battle);
            run.WaitForFight();
            Sparring.FinishAt(rank);
            ShootResult(run, $"rank-{rank}");
        }
    }

    private static void Duel(PilotRun run)
    {
        run.StartMatchAtOnce(Mode.Normal);
        // Each wait counts from the picture before it: "go" comes about 1.8 seconds after the
        // start and "apart" about 2.9.
        ShootAfter(run, 0.5f, "ready");
        ShootAfter(run, 1.3f, "go");
        ShootAfter(run, 1.1f, "apart");
        // On a stage without a booster this picture is left out and the duel goes on.
        if (Scenes.FindAll<Booster>().FirstOrDefault() is { } booster)
        {
            booster.CollectItem(Matches.Player!);
            ShootAfter(run, 0.4f, "booster");
        }

        // Chase comes last because BackToTheWall takes its picture in whichever view is left on.
        foreach (var view in (string[])["Above", "Driver", "Chase"])
        {
            run.Tap("View");
            run.Wait(0.3f);
            run.Tap($"{view} view");
            ShootAfter(run, 0.9f, $"panel-{view}");
            run.Tap("View");
            FightToAHit(run);
            run.Shoot($"view-{view}");
        }

        BackToTheWall(run);
        Sparring.FinishAt(1);
        ShootAfter(run, 0.5f, "knockout");
        ShootResult(run, "victory");
    }

    /// <summary>The player's robot set down with its back to the side of the stage, facing the middle, in the chase view.</summary>
    private static void BackToTheWall(PilotRun run)
    {
        // The ray starts half a unit above the middle of the stage, runs towards -Z and sees only
        // the wall layer. With the wall 20 away, the robot is set at Z = 3 - 20 = -17, three units
        // in from it. Without a body or a wall in reach, the picture is skipped.
        if (Matches.Player?.ChassisInstance?.rb is not { } body
            || !PhysicsQuery.Raycast(Vector3.Up / 2, Vector3.Back, out var side, 100, 1 << GameLayers.Wall))
        {
            return;
        }

        (body.Position, body.Rotation, body.Velocity) =
            (new Vector3(0, body.Position.Y, 3 - side.Distance), Quaternion.Identity, Vector3.Zero);
        ShootAfter(run, 2, "near-wall");
    }

    private static void TimeUp(PilotRun run)
    {
        run.StartMatchAtOnce(Mode.Normal);
        run.WaitForFight();
        // The inner assignment runs first: the player's maximum becomes 100,000 and the first
        // foe's 200,000. This round is meant to be ended by the clock and not by a knockout.
        Matches.Foes.First().MaxHealth = 2 * (Matches.Player!.MaxHealth = 100_000);
        run.Tap("Surrender");
        ShootAfter(run, 0.6f, "surrender");
        run.Tap("Positive");
        // This counts on the round still running after "Positive" is tapped, since only the clock
        // ends the wait.
        run.WaitUntil(() => Scenes.Find<KTLevelController>()!.RemainingTime < 0, timeout: 90);
        ShootAfter(run, 2, "time-up");
        ShootResult(run, "defeat");
    }

    private static void Battle(PilotRun run)
    {
        // Set before the match starts, so that the battle doesn't inherit the view in which the
        // duel ended.
        FightCameras.SavedView.value = CameraViews.ThirdPerson;
        run.StartMatchAtOnce(Mode.Battle);
        run.WaitForFight();
        ShootAfter(run, 1, "battle-start");
        FightToAHit(run);
        run.Shoot("battle");
        QuickHits(run);
        Clinch(run);
        Sparring.CreditKill(Matches.Player!);
        // Must follow the credited kill directly, as it needs the kill banner to be on screen.
        UnderTheBanner(run);
        ShootAfter(run, 0.8f, "first-blood");
        run.WaitUntil(() => Scenes.Find<KillingSystem>()!.worldCanvas.Children.Count > 0);
        ShootAfter(run, 0.4f, "coins");
        // With the kill credited earlier, these two make three.
        Sparring.CreditKill(Matches.Player!);
        Sparring.CreditKill(Matches.Player!);
        ShootAfter(run, 0.8f, "triple-kill");
        Sparring.FinishAt(1);
        ShootResult(run, "rank-1");
    }

    /// <summary>Three hits on the nearest foe within a third of a second, as a saw or a flurry of punches gives them.</summary>
    private static void QuickHits(PilotRun run)
    {
        var player = Matches.Player!.GetTargetPoint();
        // At least one foe must be alive here, or the event below would carry null.
        var foe = Matches.Foes.Where(foe => !foe.IsDead).MinBy(foe => Vector3.Distance(foe.GetTargetPoint(), player))!;
        for (var hit = 0; hit < 3; hit++)
        {
            // Only the event is raised, so the hit shows without this code taking any health.
            GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, foe, 4f, 0f, null);
            run.Wait(0.1f);
        }

        run.Shoot("quick-hits");
    }

    /// <summary>
    /// Every foe close in front of the player's robot, the nearest in the middle, each hit: their names and numbers crowd.
    /// </summary>
    private static void Clinch(PilotRun run)
    {
        var player = Matches.Player!.ChassisInstance!.rb.Entity;
        var foes = Matches.Foes.Where(foe => !foe.IsDead).ToList();
        foreach (var (i, foe) in foes.Index())
        {
            var body = foe.ChassisInstance!.rb;
            // Spreads the foes evenly about the player's line of sight, and those further aside
            // stand further off. Five foes get -2.8, -1.4, 0, 1.4 and 2.8 aside, at 6.8, 5.4, 4,
            // 5.4 and 6.8 ahead. Four get -2.1, -0.7, 0.7 and 2.1, so none is exactly in the
            // middle.
            var aside = (i - ((foes.Count - 1) / 2f)) * 1.4f;
            (body.Position, body.Velocity) = (player.Position + (player.Forward * (4 + Math.Abs(aside))) + (player.Right * aside), Vector3.Zero);
        }

        run.Step();
        foes.ForEach(foe => GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, foe, 6f, 0f, null));
        ShootAfter(run, 0.25f, "clinch");
    }

    /// <summary>A foe that lives, set on the floor where the kill banner shows, and hit: its name and number are under it.</summary>
    private static void UnderTheBanner(PilotRun run)
    {
        run.Step();
        // Needs a main camera, a living foe with a body and an active banner. If one is missing,
        // nothing is moved or hit.
        if (Camera.Main is not { } camera || Matches.Foes.LastOrDefault(foe => !foe.IsDead)?.ChassisInstance?.rb is not { } body
            || Scenes.FindAll<ShakeKillingSystemUI>().FirstOrDefault(banner => banner.Entity.ActiveInScene) is not { } shown)
        {
            return;
        }

        // Follows the ray through the banner's centre down to the height of the foe's body. With
        // the camera at 10, the body at 0.5 and a ray direction of -0.5 in Y, the distance along
        // it is (0.5 - 10) / -0.5 = 19. The ray must not be level.
        var ray = camera.ScreenRay(((UiEntity)shown.Entity).WorldRect.Center);
        (body.Position, body.Velocity) = (ray.PointAt((body.Position.Y - ray.Origin.Y) / ray.Direction.Y), Vector3.Zero);
        GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, Matches.Foes.Last(foe => !foe.IsDead), 4f, 0f, null);
    }

    /// <summary>Everyone is healed first, so that the round outlasts the pictures.</summary>
    private static void FightToAHit(PilotRun run)
    {
        var robots = Matches.Foes.Append(Matches.Player!).ToList();
        robots.ForEach(robot => robot.Health = robot.MaxHealth);
        // The sum starts at 2 after the healing and ends the fight once the player and the weakest
        // foe have together lost more than 0.15: 0.95 and 0.88 give 1.83, which is enough.
        run.Fight(() => Matches.Player!.HealthPercentage + Matches.Foes.Min(foe => foe.HealthPercentage) < 1.85f);
        run.Wait(0.1f);
    }

    /// <summary>
    /// The continue button marks the result as ready, but it is not pressed: the next match is
    /// started straight from the result screen.
    /// </summary>
    private static void ShootResult(PilotRun run, string picture)
    {
        run.WaitForButton(Matches.ContinueButton, timeout: 20);
        ShootAfter(run, 1.5f, picture);
    }

    private static void ShootAfter(PilotRun run, float seconds, string picture)
    {
        run.Wait(seconds);
        run.Shoot(picture);
    }
}
