using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// Every result, a few seconds into a real fight: a duel won and lost, each place of a battle, and a boss beaten; a duel won
/// and lost, and a duel lost far apart, with the fight camera at its widest; a duel lost to a foe whose flame gun sprays on
/// over the wreck; a duel won and lost, a battle and a boss fight lost when the clock ran out; and a duel won, and the boss fight lost on time, with a
/// crate and a barrel standing by the player's robot where the result camera would look from; the boss fight lost on time
/// with the live boss pressed into the player's robot; and a duel won on time with a foe's rocket, or mortar shell,
/// bursting on the far side of the player's robot as the result comes up; and the boss fight won on time. Beside the pictures, framing-faults.txt says
/// where the player's robot is not whole and in plain view, as the result comes up and after, and in the seconds between
/// the round's end and the result.
/// <para>
/// Each scene starts on a new save and a chance of its own, drawn from its name and the run's seed, so that a scene added
/// or moved leaves the others' fights, and their pictures, as they were.
/// </para>
/// </summary>
internal sealed class ResultsChapter : Chapter
{
    /// <summary>Seconds of fighting before the outcome; and from the result's coming up, as its screen has faded in, to
    /// the picture.</summary>
    private const float SecondsOfFighting = 6, Pictured = 0.4f;

    /// <summary>Metres beyond the player's robot from which a foe fires at it after the clock.</summary>
    private const float ShotFrom = 6;

    /// <summary>Seconds from the result's coming up at which its framing is looked at: as it fades in, and long after,
    /// while other robots' guns and the stage's fire on.</summary>
    private static readonly float[] Moments = [0, 0.1f, 0.15f, 0.2f, Pictured, 1, 2, 3, 4.5f, 6, 9];

    /// <summary>Seconds of the player's time between looks from the round's end to the result; and the longest that may
    /// take.</summary>
    private const double GapLooks = 0.2, LongestGap = 20;

    public override void Photograph(PilotRun run)
    {
        Match(run, Mode.Normal, rank: 1, "victory");
        Match(run, Mode.Normal, rank: 2, "defeat");
        for (var rank = 1; rank <= 6; rank++)
        {
            Match(run, Mode.Battle, rank, $"rank-{rank}");
        }

        OnTime(run, Mode.Normal, ahead: true, "victory-on-time");
        OnTime(run, Mode.Normal, ahead: false, "defeat-on-time");
        OnTime(run, Mode.Battle, ahead: false, "battle-on-time");
        using (Sparring.PropsInTheWay())
        {
            Match(run, Mode.Normal, rank: 1, "victory-by-props");
        }

        KnockedOutFromAfar(run);
        BurntOut(run);

        StartBossFight(run, "boss-lost-on-time");
        using (Sparring.PropsInTheWay())
        {
            run.OutlastTheClock(ahead: false);
            Shoot(run, "boss-lost-on-time");
        }

        StartBossFight(run, "boss-beaten");
        run.FightAWhile(SecondsOfFighting);
        Sparring.Destroy(Matches.Foes.Single(), asBeaten: true);
        Shoot(run, "boss-beaten");

        // The boss dies against the player's robot: beside it, on the side the camera looks from at first, and head on, its
        // jaw over the robot's front.
        foreach (var (picture, beside) in new[] { ("boss-beaten-beside", true), ("boss-beaten-biting", false) })
        {
            StartBossFight(run, picture);
            run.FightAWhile(SecondsOfFighting);
            run.PressAgainst(Matches.Foes.Single(), beside);
            Sparring.Destroy(Matches.Foes.Single(), asBeaten: true);
            Shoot(run, picture);
        }

        // The live boss pressed head on into the player's robot as the clock runs out, its drum over the robot's front.
        StartBossFight(run, "boss-lost-on-time-pressed");
        run.PressAgainst(Matches.Foes.Single(), beside: false);
        run.OutlastTheClock(ahead: false);
        Shoot(run, "boss-lost-on-time-pressed");

        // A duel won on time against a foe with rockets, and one with a mortar, which stands beyond the player's robot as
        // the clock runs out and fires at it as the result comes up: the shot bursts on the robot's far side. A rack fires
        // on after the round of itself; a mortar stops lobbing as the round ends, and here fires once more.
        foreach (var (picture, launcher) in new[]
            { ("victory-on-time-rocket", UpperWeapons.Rockets), ("victory-on-time-shell", UpperWeapons.BallMortar) })
        {
            StartMatch(run, Mode.Normal, picture);
            Sparring.Refit(Matches.Foes.Single(), launcher);
            using (Sparring.FoeBeyond(ShotFrom))
            {
                run.OutlastTheClock(ahead: true);
                Shoot(run, picture, atResult: () => Sparring.FireAtPlayer(Matches.Foes.Single()));
            }
        }

        // The boss fight won on time: the boss lives on beside the robot, under the time-up words and the fight camera
        // until the result camera comes in, and the result has no board under the robot.
        StartBossFight(run, "boss-won-on-time");
        run.OutlastTheClock(ahead: true);
        Shoot(run, "boss-won-on-time");
    }

    /// <summary>On a new save whose tutorial is done, from the main screen through the boss map.</summary>
    private static void StartBossFight(PilotRun run, string picture)
    {
        run.StartOver(PilotOptions.BlankGame);
        run.SkipTutorial(medals: 100);
        run.UnpackUntil(() => Sight.FindButton("Boss") is { } boss && Sight.CanPress(boss));
        OnItsOwnChance(run, picture);
        run.Tap("Boss");
        run.Tap("Fight");
        run.WaitForFight();
    }

    /// <summary>On a new save, with the medals of a player some way up the road.</summary>
    private static void StartMatch(PilotRun run, Mode mode, string picture)
    {
        run.StartOver(PilotOptions.BlankGame);
        Currencies.Medals.AcquireWithoutLogEvent(100);
        OnItsOwnChance(run, picture);
        run.StartMatchAtOnce(mode);
        run.WaitForFight();
    }

    /// <summary>
    /// Starts the chance of the scene of that picture afresh, from its name and the run's seed: what the scenes before it
    /// drew, however many they were, does not reach its fight.
    /// </summary>
    private static void OnItsOwnChance(PilotRun run, string picture)
    {
        // The string's own hash differs from one process to the next.
        var hash = 2166136261;
        foreach (var letter in picture)
        {
            hash = (hash ^ letter) * 16777619;
        }

        run.Reseed(unchecked((int)(hash ^ ((uint)run.Seed * 2654435761))));
    }

    private static void Match(PilotRun run, Mode mode, int rank, string picture)
    {
        StartMatch(run, mode, picture);
        run.FightAWhile(SecondsOfFighting);
        Sparring.FinishAt(rank, asBeaten: true);
        Shoot(run, picture);
    }

    /// <summary>
    /// A duel lost by a knockout as the robots stand far apart, with the fight camera at its widest: high up and looking
    /// almost straight down, from where the result camera swings in as the board fades in.
    /// </summary>
    private static void KnockedOutFromAfar(PilotRun run)
    {
        const float Apart = 16, Widening = 1;
        StartMatch(run, Mode.Normal, "defeat-from-afar");
        run.FightAWhile(SecondsOfFighting);
        Sparring.DrawApart(Apart);
        run.Wait(Widening);
        Sparring.FinishAt(2, asBeaten: true);
        Shoot(run, "defeat-from-afar");
    }

    /// <summary>
    /// A duel lost by a knockout to a foe with a flame gun, which stands head on against the player's robot as it is beaten
    /// and sprays on over the wreck through the result, a spray every few seconds.
    /// </summary>
    private static void BurntOut(PilotRun run)
    {
        const float Reach = 2;
        StartMatch(run, Mode.Normal, "defeat-by-flame");
        Sparring.Refit(Matches.Foes.Single(), UpperWeapons.Flamer);
        run.FightAWhile(SecondsOfFighting);
        run.PressAgainst(Matches.Foes.Single(), beside: false, Reach);
        Sparring.FinishAt(2, asBeaten: true);
        Shoot(run, "defeat-by-flame");
    }

    /// <summary>A round that the clock ends, with the time-up words over the picture until the result comes up.</summary>
    private static void OnTime(PilotRun run, Mode mode, bool ahead, string picture)
    {
        StartMatch(run, mode, picture);
        run.OutlastTheClock(ahead);
        Shoot(run, picture);
    }

    /// <summary>
    /// Looks at the framing from the frame in which the result comes up, as it fades in and for a while after: a blast
    /// that has not yet cleared, or a camera still on its way, shows then or never. The picture is the first in which the
    /// result is all there.
    /// </summary>
    private static void Shoot(PilotRun run, string picture, Action? atResult = null)
    {
        ThroughTheGap(run, picture);
        atResult?.Invoke();
        var since = 0f;
        foreach (var moment in Moments)
        {
            run.Wait(moment - since);
            since = moment;
            if (moment == Pictured)
            {
                run.Shoot(picture);
            }

            Judge(run, picture, $"at {moment:0.00} s");
        }

        run.WaitForButton(Matches.ContinueButton, timeout: 20);
    }

    /// <summary>
    /// From the frame in which the round ended to the one in which the result comes up, the player still looks at the robot:
    /// through the last of the fight camera, the winner camera's coming in and, when the clock ended it, the time-up words.
    /// The framing is looked at every <see cref="GapLooks"/> seconds of the player's time in between, slow motion and all.
    /// </summary>
    private static void ThroughTheGap(PilotRun run, string picture)
    {
        var shown = false;
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
        try
        {
            // The frame in which the round ends is drawn as the fight was: the looks begin with the next ones.
            var (from, next) = (run.Elapsed, GapLooks);
            while (!shown)
            {
                if (run.Elapsed - from >= next - 1e-6)
                {
                    Judge(run, picture, $"{next:0.0} s after the round's end");
                    next += GapLooks;
                }

                if (run.Elapsed - from > LongestGap)
                {
                    throw new PilotException($"No result {LongestGap} s after the round's end.");
                }

                run.Step();
            }
        }
        finally
        {
            GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
        }

        void Show() => shown = true;
    }

    private static void Judge(PilotRun run, string picture, string when)
    {
        if (run.PictureFolder is { } folder)
        {
            var faults = ResultFraming.Faults(Matches.Player!).Select(fault => $"{run.PicturePrefix}{picture} {when}: {fault}\n");
            File.AppendAllText(Path.Combine(folder, "framing-faults.txt"), string.Concat(faults));
        }
    }
}
