namespace Sparkpit.PvP;

/// <summary>The claims, one for each milestone in road order. So milestones may only ever be added at the road's end.</summary>
public sealed class TrophyRoadSavedData : SavedData
{
    public List<MilestoneState> milestoneStates = [];

    public sealed class MilestoneState
    {
        public bool claimed;
    }
}
