/*
 * Forwards a feature name as free text, unchecked, so callers must spell each one consistently,
 * such as EditName or FlipCarButton.
 */
using Sparkpit.Analytics;

namespace KTAnalyticsEvents;

/// <summary>Features that the player has tried.</summary>
public static class CharacterUIEvent
{
    public interface ILogger
    {
        void LogFeatureUsed(string feature);
    }

    public static void LogFeatureUsed(KTAnalyticsManager? manager, string feature) =>
        manager.LogEvent<ILogger>(logger => logger.LogFeatureUsed(feature));
}
