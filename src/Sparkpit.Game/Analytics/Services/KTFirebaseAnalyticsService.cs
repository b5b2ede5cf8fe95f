/*
 * Turns progress on the trophy road into mission events on the shared journal. OnWake sets the kit
 * up, OnStart starts mission 1 or the last one stored, and a reached milestone completes the
 * running mission before it starts the next. SendEventMissionStarted stores the number it sends,
 * which is where a later start picks up.
 */
using KTAnalyticsEvents;
using Sparkpit.PvP;

namespace Sparkpit.Analytics;

/// <summary>Reports the trophy road as a run of missions: reaching a milestone completes one and starts the next.</summary>
public sealed class KTFirebaseAnalyticsService : AnalyticsService, TrophyRoadEvent.ILogger
{
    public const string k_FirstMissionStartKey = "KTFirebaseAnalyticsService_FirstMission";
    public const string k_LastMissionStartKey = "KTFirebaseAnalyticsService_LastMission";

    [Authored] public TrophyRoadSO m_TrophyRoadSO = null!;

    private static IServicesKit Kit => AnalyticsJournal.Shared;

    public static void SendEventMissionStarted(int missionID)
    {
        SettingsStore.SetInt(k_LastMissionStartKey, missionID);
        Kit.MissionStarted(missionID);
    }

    public static void SendEventMissionComplete() => Kit.MissionComplete();

    public static void SendEventMissionFailed() => Kit.MissionFailed();

    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) { }

    public void ReachMilestone(int milestone, int daysSinceInstall)
    {
        // FindIndex counts from 0, so the third milestone gets number 3, and reaching it starts
        // mission 4.
        var number = m_TrophyRoadSO.Milestones.ToList().FindIndex(candidate => candidate.requiredAmount == milestone) + 1;
        SendEventMissionComplete();
        SendEventMissionStarted(number + 1);
    }

    protected override void OnWake() => Kit.SetUp();

    protected override void OnStart()
    {
        // Asked before the key is written below, or no start would ever count as the first.
        var isFirstStart = !SettingsStore.Has(k_FirstMissionStartKey);
        SettingsStore.SetInt(k_FirstMissionStartKey, 1);
        SendEventMissionStarted(isFirstStart ? 1 : SettingsStore.GetInt(k_LastMissionStartKey));
    }
}
