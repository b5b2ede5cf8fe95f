using System.Globalization;
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The result of a duel, a battle or the tutorial fight. Continuing pays it out and ends the match.</summary>
public class KTPvPGameOverUI : MatchResultScreen, IResourceLocationProvider
{
    private const float BATTLE_DELAY_SHOW_GAME_OVER_UI = 1.5f;
    private const CurrencyType rewardMoneyType = CurrencyType.Standard, rewardMedalType = CurrencyType.Medal;

    /// <summary>A battle's headers, first place first.</summary>
    [Authored] public List<Entity> topTextList = [];

    [Authored] public Entity m_WinBoard = null!, m_LoseBoard = null!;
    [Authored] public RVButtonBehavior m_GetMoneyButton = null!;

    /// <summary>Duels won since the last box.</summary>
    [Authored] public PPrefIntVariable cumulatedWinMatch = null!;

    [Authored] public IntVariable numberOfWinToGrantReward = null!;
    [Authored] public PPrefBoolVariable activeBuildTabFTUE = null!;
    [Authored] public PvPArenaVariable m_ChosenArenaVariable = null!;
    [Authored] public KTPvPEarnBoxProgressUI earnBoxProgressUI = null!;
    [Authored] public Label m_WinPrizeText = null!, m_WinMedalText = null!, m_LoseMedalText = null!;
    [Authored] public List<KTScriptedGachaPacks> arenaBasedScriptedGachaPacksList = [];

    private bool m_IsFTUE;
    private bool m_IsGetBackOrX2Money;
    private bool _awaitsAnswer;
    private bool _winCounted;
    private MatchStakes? _stakes;
    private KTScriptedGachaPacks? scriptedGachaPacks;

    public string GetItemId() => NameArenaIn(Const.ResourceItemId.PvPVictory);

    public ResourceLocation GetLocation() => ResourceLocation.PvP;

    /// <param name="delayTime">Seconds from the screen's appearance to its fanfare.</param>
    public void Show(
        PvPArenaSO arenaSO, bool isWin, bool isShowGetMoneyBtn, bool isFTUE, IResourceLocationProvider? resourceLocationProvider,
        float delayTime)
    {
        var match = CurrentMatch;
        var stakes = new MatchStakes(arenaSO, match?.mode ?? Mode.Normal, match?.rankOfMine ?? 1);
        After(stakes.Mode == Mode.Battle ? BATTLE_DELAY_SHOW_GAME_OVER_UI : 0, () =>
        {
            (_stakes, m_IsVictory, m_IsFTUE, _awaitsAnswer, _winCounted) = (stakes, isWin, isFTUE, true, false);
            stakes.MoneyReward.resourceLocationProvider = resourceLocationProvider;
            scriptedGachaPacks = isFTUE ? null : arenaBasedScriptedGachaPacksList[arenaSO.index];
            scriptedGachaPacks?.resourceLocationProvider = this;
            Fill(stakes, isShowGetMoneyBtn);
            m_UIVisibilityController.GetOnEndShowEvent().Subscribe(CountWin);
            Open(delayTime);
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        Listen(UnpackEventCode.OnUnpackStart, OnBuildTabFTUE);
        m_GetMoneyButton.OnRewardGranted += OnMoneyRewardGranted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_GetMoneyButton.OnRewardGranted -= OnMoneyRewardGranted;
    }

    // Closing the game on the result must neither lose a win nor escape a loss, so what Continue would settle is settled at
    // once, without the flying coins. The first fight is left to be played again, as its tutorial step is not done yet.
    protected override void OnQuit()
    {
        if (!_awaitsAnswer || _stakes is not { } stakes || m_IsFTUE)
        {
            return;
        }

        _awaitsAnswer = false;
        if (m_IsVictory)
        {
            CountWin();
            CurrencyManager.Instance.Acquire(rewardMoneyType, Maths.RoundToInt(stakes.MoneyWon), GetLocation(), GetItemId());
            GrantRewards(stakes);
        }
        else
        {
            CurrencyManager.Instance.Spend(
                rewardMedalType, stakes.MedalsLost, GetLocation(), NameArenaIn(Const.ResourceItemId.PvPLose));
        }

        if (CurrentMatch is { } match)
        {
            Scenes.Find<PvPMatchManager>()?.EndMatch(match);
        }
    }

    protected override void ShowResult(bool isWin, float fanfareDelay) =>
        Show(m_ChosenArenaVariable.value, isWin, isShowGetMoneyBtn: true, isFTUE: false, this, fanfareDelay);

    protected override void OnContinueBtnClicked()
    {
        if (!_awaitsAnswer || _stakes is not { } stakes)
        {
            return;
        }

        _awaitsAnswer = m_ContinueButton.Enabled = m_GetMoneyButton.button.Enabled = false;
        var awaitsCoins = !m_IsFTUE && (m_IsVictory ? PayWin(stakes) : ChargeLoss(stakes));
        if (!awaitsCoins)
        {
            Complete();
        }
    }

    private static void LeaveGame() => Scenes.Find<KTPvPStateGameController>()?.LeaveGame();

    private static void FlyMoney(float amount, ResourceLocation location, string itemId, Component from, Action? landed) =>
        CurrencyManager.Instance.AcquireWithAnimation(rewardMoneyType, amount, location, itemId, from.Entity.Position, landed);

    private string NameArenaIn(string itemId) => itemId.Replace("{ArenaType}", $"竞技场 {(_stakes?.Arena.index ?? 0) + 1}");

    private void OnBuildTabFTUE() => activeBuildTabFTUE.value = true;

    private void Fill(MatchStakes stakes, bool isShowGetMoneyBtn)
    {
        var isDuel = stakes.Mode == Mode.Normal;
        m_WinPrizeText.Text = $"+{stakes.MoneyWon.ToRoundedText()}";
        m_WinMedalText.Text = string.Create(CultureInfo.InvariantCulture, $"+{stakes.MedalsWon}");
        m_LoseMedalText.Text = string.Create(CultureInfo.InvariantCulture, $"-{stakes.MedalsLost}");
        if (stakes.Mode == Mode.Battle)
        {
            topTextList.ElementAtOrDefault(stakes.Rank - 1)?.Active = true;
        }

        earnBoxProgressUI.Entity.Active = !m_IsFTUE && stakes.Mode != Mode.Battle;
        earnBoxProgressUI.Setup(cumulatedWinMatch.value);
        (m_WinText.Active, m_WinBoard.Active) = (m_IsVictory && isDuel, m_IsVictory);
        (m_LoseText.Active, m_LoseBoard.Active) = (!m_IsVictory && isDuel, !m_IsVictory);
        m_GetMoneyButton.Entity.Active &= isShowGetMoneyBtn;
        m_GetMoneyButton.Location =
            m_IsVictory ? AdsLocation.RV_PVPEndingVictory_DoubleMoney : AdsLocation.RV_PVPEndingDefeated_GetBackMoney;
    }

    private void CountWin()
    {
        m_UIVisibilityController.GetOnEndShowEvent().Unsubscribe(CountWin);
        if (m_IsVictory && !m_IsFTUE && _stakes?.Mode == Mode.Normal && !_winCounted)
        {
            _winCounted = true;
            cumulatedWinMatch.value = Math.Min(cumulatedWinMatch.value + 1, numberOfWinToGrantReward.value);
            earnBoxProgressUI.PlayIncreaseAnimation(cumulatedWinMatch.value);
        }
    }

    private void OnMoneyRewardGranted(RewardGrantedEventData _)
    {
        m_IsGetBackOrX2Money = true;
        OnContinueBtnClicked();
    }

    /// <returns>Whether coins are flying, whose landing completes the match.</returns>
    private bool PayWin(MatchStakes stakes)
    {
        var prize = stakes.MoneyReward.Amount;
        if (m_IsGetBackOrX2Money)
        {
            FlyMoney(prize, ResourceLocation.FreeMoney, Const.ResourceItemId.GetX2Money, m_GetMoneyButton, null);
        }

        FlyMoney(Maths.RoundToInt(stakes.MoneyWon), GetLocation(), GetItemId(), m_WinPrizeText, prize > 0 ? Complete : null);
        return prize > 0;
    }

    /// <inheritdoc cref="PayWin"/>
    private bool ChargeLoss(MatchStakes stakes)
    {
        var refund = m_IsGetBackOrX2Money ? stakes.MoneyReward.Amount : 0;
        if (refund > 0)
        {
            FlyMoney(refund, ResourceLocation.FreeMoney, Const.ResourceItemId.GetBackMoney, m_GetMoneyButton, Complete);
        }

        CurrencyManager.Instance.Spend(
            rewardMedalType, stakes.MedalsLost, GetLocation(), NameArenaIn(Const.ResourceItemId.PvPLose));
        return refund > 0;
    }

    private void Complete()
    {
        if (m_IsVictory)
        {
            GrantRewards(_stakes!);
        }

        Close();
    }

    // A pack's unpacking leads out of the scene when it is done, and so does the end of a match that someone else won.
    private void GrantRewards(MatchStakes stakes)
    {
        stakes.GrantLooseRewards(includeMoney: m_IsFTUE);
        var isDuel = stakes.Mode == Mode.Normal;
        if (isDuel ? cumulatedWinMatch.value >= numberOfWinToGrantReward.value : stakes.Rank == 1)
        {
            GrantPack(stakes.Arena);
            cumulatedWinMatch.value = isDuel ? 0 : cumulatedWinMatch.value;
        }
        else if (!m_IsFTUE && isDuel)
        {
            LeaveGame();
        }
    }

    private void GrantPack(PvPArenaSO arena)
    {
        if (scriptedGachaPacks is { isRemainPack: true })
        {
            scriptedGachaPacks.GrantReward();
        }
        else
        {
            arena.GrantRewards(reward => reward is RandomGachaPackRewardModule);
        }
    }
}
