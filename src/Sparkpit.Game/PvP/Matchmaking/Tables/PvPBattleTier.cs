namespace Sparkpit.PvP;

/// <summary>A tier for so many consecutive bots of a battle.</summary>
public sealed record PvPBattleTier(PvPTier PvPTier, int affectedBotAmount);
