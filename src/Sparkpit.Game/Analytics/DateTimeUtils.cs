/*
 * Stores the local time of the first start and shares it through a static value, which OnWake must
 * fill before DaysSinceInstalled is read.
 */
namespace Sparkpit.Analytics;

/// <summary>Notes when the game was first started.</summary>
public sealed class DateTimeUtils : Component
{
    private static readonly PerRun<DateTime> appInstalledTime = new();

    [Authored] public PPrefDatetimeVariable pprefAppInstalledTime = null!;

    /// <summary>
    /// Whole days only, rounded down: 47 hours give 1.
    /// </summary>
    public static int DaysSinceInstalled => (Time.LocalNow - appInstalledTime.Value).Days;

    protected override void OnWake()
    {
        if (!pprefAppInstalledTime.hasKey)
        {
            pprefAppInstalledTime.value = Time.LocalNow;
        }

        appInstalledTime.Value = pprefAppInstalledTime.value;
    }
}
