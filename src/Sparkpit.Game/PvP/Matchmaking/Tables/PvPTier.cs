using Sparkpit.AI;

namespace Sparkpit.PvP;

/// <summary>A hand-made difficulty: the driver, and the opponent's score as a multiple of the player's.</summary>
public sealed record PvPTier(KT_AIProfile AIProfile, RangeFloatValue ScoreDiffRange);
