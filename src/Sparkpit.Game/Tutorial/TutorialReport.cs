using System.Globalization;
using KTAnalyticsEvents;
using Sparkpit.Analytics;

namespace Sparkpit.Tutorial;

/// <summary>Reports the tutorial's numbered steps: odd ones begin something, the even ones after them complete it.</summary>
public static class TutorialReport
{
    public static void Started(string type, int step) => Send(FTUEProgressState.Start, type, step);

    public static void Completed(string type, int step) => Send(FTUEProgressState.Completed, type, step);

    /// <summary>Reports the [status, step] of a bus event, if it has them.</summary>
    public static void FromEvent(string type, object[] arguments)
    {
        if (arguments is [int status, int step, ..] && !SettingsStore.Has($"{status}{type}"))
        {
            Send(status, type, step);
        }
    }

    private static void Send(int status, string type, int step) =>
        FTUEEvent.LogFTUEEvent(KTAnalyticsManager.Instance, status, type, step.ToString(CultureInfo.InvariantCulture));
}
