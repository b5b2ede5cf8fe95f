/*
 * Passes level outcomes to the shared services kit and answers its permission event, ignoring
 * generic events altogether.
 */
using Sparkpit.Analytics;

namespace Nimbrel.Analytics;

/// <summary>Reports levels as the services kit's missions, and asks for permission to track when the kit says so.</summary>
public sealed class OmbrixAnalyticsService
    : AnalyticsService, LevelStartedEvent.ILogger, LevelAchievedEvent.ILogger, LevelFailedEvent.ILogger
{
    private static IServicesKit Kit => AnalyticsJournal.Shared;

    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) { }

    /// <summary>
    /// Missions count from 1, so index 0 starts mission 1. The two endings below pass no number, so
    /// they rely on the kit knowing which mission is running.
    /// </summary>
    public void LevelStarted(int levelIndex) => Kit.MissionStarted(levelIndex + 1);

    public void LevelAchieved(int levelIndex) => Kit.MissionComplete();

    public void LevelFailed(int levelIndex) => Kit.MissionFailed();

    protected override void OnWake()
    {
        // Subscribing before SetUp means that a permission event raised during set-up is still
        // heard.
        Kit.TrackingPermissionDue += AskIfDue;
        Kit.SetUp();
    }

    protected override void OnDestroy() => Kit.TrackingPermissionDue -= AskIfDue;

    private void AskIfDue(bool isDue)
    {
        if (isDue)
        {
            Kit.AskForTrackingPermission();
        }
    }
}
