using Nimbrel.PvP;
using Sparkpit.Analytics;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>What the screens before a duel, a battle and a boss fight have in common.</summary>
public static class PreMatchSteps
{
    public const string SecondsMark = "{second}";
    public const string MainPhase = "Matchmaking";
    private const int FirstBeep = 3;
    private const float RendersLinger = 2;

    /// <summary>Writes 0, 1, 2... until it is stopped.</summary>
    public static IEnumerator<Wait> CountUp(Label text) =>
        CommonCoroutine.Interval(1, waitInRealtime: false, () => false, seconds => text.Text = $"{seconds}");

    /// <summary>
    /// Shows the whole seconds left before the match, from the given number down to 1, each for a second, and starts the
    /// match in the frame in which the count would show 0, taking the count away as the screen goes: a count that rested
    /// on 0 would leave the player looking at a match that has not started. The last three seconds beep and the start
    /// sounds with the match. Then it lets the robots' pictures go.
    /// </summary>
    public static IEnumerator<Wait> CountDownToStart(Label text, string pattern, int seconds, PvPMatch match)
    {
        for (var left = seconds; left > 0; left--)
        {
            if (left <= FirstBeep)
            {
                SoundManager.Instance.PlaySFX(KTSFX.UICountdown);
            }

            text.Text = pattern.Replace(SecondsMark, $"{left}");
            yield return Wait.Seconds(1);
        }

        SoundManager.Instance.PlaySFX(KTSFX.UIStartFight);
        text.Entity.Active = false;
        Scenes.Find<PvPMatchManager>()?.StartMatch(match);
        Scenes.Find<KTModelRendererSpawner>()?.DestroyAllInstances(RendersLinger);
        yield return Wait.NextFrame;
    }

    public static KTRobotStatsSO RobotOf(PlayerInfo? contestant) => ((KTPlayerInfo)contestant!).robotStatsSO;

    public static float CoinRewardOf(PvPArenaSO arena) =>
        arena.GetReward<CurrencyRewardModule>(reward => reward.CurrencyType == CurrencyType.Standard)!.Amount;

    /// <summary>Reports that the game was put away during a step, if that step is running, and only once.</summary>
    public static void ReportQuit(ref bool isRunning, Mode mode, string step)
    {
        if (isRunning)
        {
            isRunning = false;
            MatchReport.LogQuitCheck(mode, MainPhase, step);
        }
    }
}
