namespace Sparkpit.PvP;

/// <summary>The game's trophy road.</summary>
public sealed class KTTrophyRoadSO : TrophyRoadSO;
