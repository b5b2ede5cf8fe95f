using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>What a result is worth in an arena: a duel counts once, a battle by the rank reached.</summary>
public sealed record MatchStakes(PvPArenaSO Arena, Mode Mode, int Rank)
{
    public CurrencyRewardModule MoneyReward =>
        Arena.GetReward<CurrencyRewardModule>(reward => reward.CurrencyType == CurrencyType.Standard)
        ?? throw new InvalidOperationException($"{Arena.Name} has no money reward.");

    public float MoneyWon => MoneyReward.Amount * GetRewardMultiplier(Mode, Rank);

    public float MedalsWon => Arena.wonNumOfPoints * GetRewardMultiplier(Mode, Rank);

    public float MedalsLost =>
        (Arena.GetPunishment<CurrencyPunishmentModule>()?.amount ?? 0) * GetLoseTrophyMultiplier(Mode, Rank);

    /// <summary>Puts the arena's number, or else the first's, in an analytics item id such as "{ArenaType} Victory".</summary>
    public static string NameArena(string itemId, PvPArenaSO? arena) =>
        itemId.Replace("{ArenaType}", $"竞技场 {(arena?.index ?? 0) + 1}");

    public static float GetRewardMultiplier(Mode mode, int rank) =>
        mode == Mode.Normal ? 1 : rank switch { 1 => 2, 2 => 1, 3 => 0.5f, _ => 0 };

    public static float GetLoseTrophyMultiplier(Mode mode, int rank) =>
        mode == Mode.Normal ? 1 : rank switch { 4 => 0.5f, 5 or 6 => 1, _ => 0 };

    /// <summary>Grants all but the packs. The money is left out unless asked for, since the result screen flies it in.</summary>
    public void GrantLooseRewards(bool includeMoney)
    {
        foreach (var reward in Arena.rewardItems)
        {
            if (reward is RandomGachaPackRewardModule
                || (reward is CurrencyRewardModule { CurrencyType: CurrencyType.Standard } && !includeMoney))
            {
                continue;
            }

            if (reward is CurrencyRewardModule currency && Mode != Mode.Normal)
            {
                var amount = Maths.RoundToInt(currency.Amount * GetRewardMultiplier(Mode, Rank));
                CurrencyManager.Instance.AcquireWithoutLogEvent(currency.CurrencyType, amount);
            }
            else
            {
                reward.GrantReward();
            }
        }
    }
}
