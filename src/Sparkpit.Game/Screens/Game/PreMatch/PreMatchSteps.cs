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
    /// Shows each second left down to 0 in the pattern, a second each, the last three with a beep and 0 with the start
    /// sound, then starts the match, taking the count away at once so that it does not stand over the arena while the
    /// screen goes, and lets the robots' pictures go.
    /// </summary>
    public static IEnumerator<Wait> CountDownToStart(Label text, string pattern, int seconds, PvPMatch match)
    {
        for (var left = seconds; left >= 0; left--)
        {
            if (left <= FirstBeep)
            {
                SoundManager.Instance.PlaySFX(left == 0 ? KTSFX.UIStartFight : KTSFX.UICountdown);
            }

            text.Text = pattern.Replace(SecondsMark, $"{left}");
            yield return Wait.Seconds(1);
        }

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
