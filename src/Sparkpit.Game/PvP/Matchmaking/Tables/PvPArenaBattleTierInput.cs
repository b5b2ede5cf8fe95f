namespace Sparkpit.PvP;

/// <summary>The tiers of one of an arena's first battles.</summary>
public sealed record PvPArenaBattleTierInput(params PvPBattleTier[] Tiers)
{
    /// <summary>Bots beyond the last tier's count get the last tier.</summary>
    public PvPBattleTier GetPvPBattleTier(int botIndex)
    {
        var covered = 0;
        return Array.Find(Tiers, tier => (covered += tier.affectedBotAmount) > botIndex) ?? Tiers[^1];
    }
}
