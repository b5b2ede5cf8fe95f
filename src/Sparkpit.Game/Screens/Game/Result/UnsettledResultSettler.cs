using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>
/// In the main scene: pays out a duel, battle or boss fight that the game was closed or killed in, as its result screen
/// would have, in one frame. Coming back here before a result was paid can only mean that the fight was left.
/// </summary>
public sealed class UnsettledResultSettler : Component
{
    [Authored] public PvPTournamentSO m_Tournament = null!;
    [Authored] public ModeVariable m_ChosenModeVariable = null!;
    [Authored] public PPrefIntVariable cumulatedWinMatch = null!;
    [Authored] public IntVariable numberOfWinToGrantReward = null!;
    [Authored] public List<KTScriptedGachaPacks> arenaBasedScriptedGachaPacksList = [];

    protected override void OnStart()
    {
        if (UnsettledResult.Stored is not { } result)
        {
            return;
        }

        UnsettledResult.Stored = null;
        if (m_Tournament.arenas.ElementAtOrDefault(result.Arena) is not { } arena)
        {
            Log.Warning($"A match left unfinished was fought in arena {result.Arena}, which is not there, and is not paid out.");
            return;
        }

        if (result.Mode == Mode.Boss)
        {
            // A boss fight has no stakes: a loss is only booked in the boss map, as the give-up dialog's would be.
            if (!result.Paid && BossFightManager.HasInstance)
            {
                BossFightManager.Instance.LoseEventBoss();
            }
        }
        else
        {
            Pay(new MatchStakes(arena, result.Mode, result.Rank), result);
        }

        var chosen = m_ChosenModeVariable.value;
        m_ChosenModeVariable.value = result.Mode;
        arena.CountMatch(result.IsVictory, isAbandoned: false);
        m_ChosenModeVariable.value = chosen;
        Log.Info($"A {result.Mode} match in {arena.Name} that the game was left in is booked as {(result.IsVictory ? "won" : "lost")}.");
    }

    private void Pay(MatchStakes stakes, UnsettledResult result)
    {
        var currencies = CurrencyManager.Instance;
        if (!result.IsVictory)
        {
            if (!result.Paid)
            {
                var loss = MatchStakes.NameArena(Const.ResourceItemId.PvPLose, stakes.Arena);
                currencies.Spend(CurrencyType.Medal, stakes.MedalsLost, ResourceLocation.PvP, loss);
            }

            return;
        }

        var victory =
            new ResourceLocationProvider(ResourceLocation.PvP, MatchStakes.NameArena(Const.ResourceItemId.PvPVictory, stakes.Arena));
        if (!result.Paid)
        {
            currencies.Acquire(CurrencyType.Standard, Maths.RoundToInt(stakes.MoneyWon), victory.GetLocation(), victory.GetItemId());
        }

        var rewards = new WinRewards(cumulatedWinMatch, numberOfWinToGrantReward, arenaBasedScriptedGachaPacksList);
        if (stakes.Mode == Mode.Normal && !result.WinCounted)
        {
            rewards.CountWin();
        }

        rewards.Grant(stakes, isFTUE: false, victory);
    }
}
