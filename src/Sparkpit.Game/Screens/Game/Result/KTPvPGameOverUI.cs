using System.Globalization;
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>
/// The result of a duel, a battle or the tutorial fight. Continuing pays it out and ends the match. From the start of the
/// fight to the end of the payment, what is still owed is kept as an <see cref="UnsettledResult"/>, so that closing or
/// killing the game neither loses a win nor escapes a loss: the next main scene pays it.
/// </summary>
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
    private bool _fighting;
    private MatchStakes? _stakes;

    private WinRewards Rewards => new(cumulatedWinMatch, numberOfWinToGrantReward, arenaBasedScriptedGachaPacksList);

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
            Fill(stakes, isShowGetMoneyBtn);
            m_UIVisibilityController.GetOnEndShowEvent().Subscribe(CountWin);
            Open(delayTime);
        });
    }

    protected override void OnWake()
    {
        base.OnWake();
        Listen(UnpackEventCode.OnUnpackStart, OnBuildTabFTUE);
        // From here on the give-up dialog can end the fight, and so quitting costs what it would.
        Listen(KTLevelEventCode.OnLevelStart, () =>
        {
            if (!_fighting && CurrentMatch is { mode: Mode.Normal or Mode.Battle } match)
            {
                _fighting = true;
                UnsettledResult.Stored = UnsettledResult.OnLeaving(match.arenaSO, match.mode, match.Contestants.Count);
            }
        });
        Listen(KTPvPEventCode.OnAnyPlayerDied, OnAnyPlayerDied);
        m_GetMoneyButton.OnRewardGranted += OnMoneyRewardGranted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_GetMoneyButton.OnRewardGranted -= OnMoneyRewardGranted;
    }

    protected override void OnFinalRoundCompleted(KTPvPMatch match)
    {
        if (_fighting)
        {
            _fighting = false;
            UnsettledResult.Stored = new UnsettledResult(match.arenaSO.index, match.mode, match.rankOfMine, match.isVictory);
        }

        base.OnFinalRoundCompleted(match);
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
        Note(result => result with { Paid = true });
        if (!awaitsCoins)
        {
            Complete();
        }
    }

    private static void LeaveGame() => Scenes.Find<KTPvPStateGameController>()?.LeaveGame();

    private static void FlyMoney(float amount, ResourceLocation location, string itemId, Component from, Action? landed) =>
        CurrencyManager.Instance.AcquireWithAnimation(rewardMoneyType, amount, location, itemId, from.Entity.Position, landed);

    /// <summary>Changes what is kept of the result, in the frame whose payment it follows.</summary>
    private static void Note(Func<UnsettledResult, UnsettledResult> change)
    {
        if (UnsettledResult.Stored is { } result)
        {
            UnsettledResult.Stored = change(result);
        }
    }

    private string NameArenaIn(string itemId) => MatchStakes.NameArena(itemId, _stakes?.Arena);

    // Leaving a battle now would put the player behind every robot still fighting.
    private void OnAnyPlayerDied()
    {
        if (_fighting && Scenes.Find<KTLevelController>() is { } level)
        {
            var rank = 1 + level.Competitors.Count(competitor => !competitor.IsDead && !competitor.IsLocal);
            Note(result => result.LeavingAt(rank));
        }
    }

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
            Rewards.CountWin();
            Note(result => result with { WinCounted = true });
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

    // A pack's unpacking leads out of the scene when it is done, and so does the end of a match that someone else won.
    private void Complete()
    {
        UnsettledResult.Stored = null;
        if (m_IsVictory && !Rewards.Grant(_stakes!, m_IsFTUE, this) && !m_IsFTUE && _stakes!.Mode == Mode.Normal)
        {
            LeaveGame();
        }

        Close();
    }
}
