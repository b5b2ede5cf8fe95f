using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>What a win brings besides its coins: the arena's other rewards, a step towards the box, and a pack.</summary>
public sealed record WinRewards(PPrefIntVariable Wins, IntVariable WinsForABox, IReadOnlyList<KTScriptedGachaPacks> ScriptedPacks)
{
    /// <summary>A duel won fills the box by one, and never past full.</summary>
    public void CountWin() => Wins.value = Math.Min(Wins.value + 1, WinsForABox.value);

    /// <summary>The money is left out unless asked for, as the result screen flies it in itself.</summary>
    /// <returns>Whether a pack was granted, whose unpacking leads on.</returns>
    public bool Grant(MatchStakes stakes, bool isFTUE, IResourceLocationProvider packSource)
    {
        stakes.GrantLooseRewards(includeMoney: isFTUE);
        var isDuel = stakes.Mode == Mode.Normal;
        if (!(isDuel ? Wins.value >= WinsForABox.value : stakes.Rank == 1))
        {
            return false;
        }

        if (!isFTUE && ScriptedPacks[stakes.Arena.index] is { isRemainPack: true } scripted)
        {
            scripted.resourceLocationProvider = packSource;
            scripted.GrantReward();
        }
        else
        {
            stakes.Arena.GrantRewards(reward => reward is RandomGachaPackRewardModule);
        }

        Wins.value = isDuel ? 0 : Wins.value;
        return true;
    }
}
