namespace Sparkpit.Items;

/// <summary>The stats of a part or robot.</summary>
public enum KTStatID
{
    Health,
    Attack,
    Power,
    Resistance,
    Turning,
    StatsScore = 60,
}
