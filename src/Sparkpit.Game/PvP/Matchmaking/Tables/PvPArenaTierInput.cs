namespace Sparkpit.PvP;

/// <summary>The tier of each of an arena's first duels.</summary>
public sealed record PvPArenaTierInput(params PvPTier[] Tiers);
