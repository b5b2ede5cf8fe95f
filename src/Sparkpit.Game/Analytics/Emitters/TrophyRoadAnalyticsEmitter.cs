using KTAnalyticsEvents;
using Sparkpit.PvP;

namespace Sparkpit.Analytics;

/// <summary>Reports each milestone as it unlocks. The road outlives scenes, so there is one of these to a run.</summary>
public sealed class TrophyRoadAnalyticsEmitter : AnalyticsEmitter
{
    [Authored] public TrophyRoadSO m_TrophyRoadSO = null!;

    protected override void OnStart()
    {
        foreach (var milestone in m_TrophyRoadSO.Milestones)
        {
            milestone.OnUnlocked += Report;

            void Report()
            {
                milestone.OnUnlocked -= Report;
                TrophyRoadEvent.ReachMilestone(Manager, milestone.requiredAmount.RoundToInt());
            }
        }
    }
}
