/*
 * Fills one boss's card and carries out its two actions. Setup writes the fixed details and reward
 * slots, then UpdateView derives the card's state from where the boss stands against the chapter's
 * current one. That chapter is read from BossFightManager's selection and not from the card, so
 * the selection must be right before Setup runs. The fight button hands over to the boss fight
 * scene; the claim button announces an unpack, marks the boss as claimed and redraws the card.
 */
using Nimbrel.GameManagement;
using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>A boss's card on the map: locked, ready to be fought, or beaten with a reward to claim.</summary>
public class BossInfoNode : Component
{
    private const float ClaimedBrightness = 0.4f;

    [Authored] public Label overallScoreTxt = null!, secondOverallScoreTxt = null!;
    [Authored] public Label bossNameTxt = null!;
    [Authored] public Label stateText = null!;
    [Authored] public Image avatarImg = null!;
    [Authored] public Button fightBtn = null!, claimBtn = null!;
    [Authored] public BossInfoRewardSlotUI slot1 = null!, slot2 = null!;
    [Authored] public Entity claimedGroup = null!;
    [Authored] public Entity canFightBGImg = null!, canNotFightBGImg = null!;
    [Authored] public Entity lockedTxt = null!;
    [Authored] public Entity m_RPSBarImg = null!;
    [Authored] public GraphicColorController graphicColorController = null!;
    [Authored] public RPSCalculatorSO m_RPSCalculatorSO = null!;
    [Authored] public UiEntity m_Arrow = null!;
    [Authored] public Curve m_CurveX = null!;
    [Authored] public KTRobotStatsSO bossKTRobotStatsSO = null!, playerKTRobotStatsSO = null!;
    [Authored] public Entity _handFTUE = null!;

    /// <summary>The player has pressed a fight button once.</summary>
    [Authored] public PPrefBoolVariable _pPrefBoolPlayBossMode = null!;

    /// <summary>
    /// Set by the map right after it creates the card, and used when a reward is claimed to turn it
    /// into cards.
    /// </summary>
    public IResourceLocationProvider? resourceLocationProvider { get; set; }

    public BossSO BossSO { get; private set; } = null!;

    private static int currentChapterIndex => BossFightManager.Instance.selectingChapterIndex;

    private static BossChapterSO currentChapterSO => BossFightManager.Instance.bossMapSO.chapterList[currentChapterIndex];

    private static List<BossSO> currentBossList => currentChapterSO.bossList;

    /// <summary>In a chapter that the player has not reached, every boss is still to come.</summary>
    private static int currentBossIndex =>
        currentChapterIndex > BossFightManager.Instance.bossMapSO.chapterIndex.value ? -1 : currentChapterSO.bossIndex.value;

    public void Setup(BossSO boss)
    {
        (BossSO, avatarImg.Sprite, bossNameTxt.Text) = (boss, boss.botInfo.avatar, boss.botInfo.name);
        overallScoreTxt.Text = secondOverallScoreTxt.Text = boss.chassisSO.GetTotalStatsScore().ToRoundedText();
        SetupRewardSlots(boss.bossMapRewardGroupInfo);
        UpdateView();
    }

    /// <summary>
    /// The handlers are added here and not in Setup, because a pooled card is set up again for
    /// other bosses, and each further Add would make one press act several times.
    /// </summary>
    protected override void OnStart()
    {
        fightBtn.Clicked.Add(OnPlayButtonClicked);
        claimBtn.Clicked.Add(OnClaimButtonClicked);
    }

    private void SetupRewardSlots(RewardGroupInfo reward)
    {
        // Slots are handed out in order, general items before currencies. Both are hidden first,
        // since a reused card may still show its last boss's rewards. With one item and two
        // currencies, the second currency finds the queue empty and is not shown.
        Queue<BossInfoRewardSlotUI> free = new([slot1, slot2]);
        slot1.Entity.Active = slot2.Entity.Active = false;
        foreach (var (item, amount) in reward.generalItems ?? [])
        {
            Fill(item.GetThumbnailImage(), amount.value, isCurrency: false);
        }

        foreach (var (currency, amount) in reward.currencyItems ?? [])
        {
            Fill(CurrencyManager.Instance.GetCurrencySO(currency)?.icon, amount.value, isCurrency: true);
        }

        void Fill(Sprite? icon, float amount, bool isCurrency)
        {
            if (free.TryDequeue(out var slot))
            {
                slot.Setup(icon, amount, isCurrency);
            }
        }
    }

    private void UpdateView()
    {
        // With the current boss at index 2, index 1 gives -1 (beaten), 2 gives 0 (ready) and 3
        // gives 1 (locked). In an unreached chapter the current index is -1, so even the first
        // boss gives 1.
        var place = currentBossList.IndexOf(BossSO) - currentBossIndex;
        var (isLocked, isCurrent, isClaimed) = (place > 0, place == 0, place < 0 && BossSO.IsClaimed);
        fightBtn.Entity.Active = canFightBGImg.Active = m_RPSBarImg.Active = isCurrent;
        canNotFightBGImg.Active = !isCurrent;
        _handFTUE.Active = isCurrent && !_pPrefBoolPlayBossMode.value;
        (lockedTxt.Active, claimBtn.Entity.Active, claimedGroup.Active) = (isLocked, place < 0 && !isClaimed, isClaimed);
        graphicColorController.SetGrayscale(isLocked);
        graphicColorController.SetDarkCover(isClaimed, ClaimedBrightness);
        slot1.SetClaimed(isClaimed);
        slot2.SetClaimed(isClaimed);
        // The comparison is worked out just for the current boss, as the bar that shows it is
        // hidden on other cards. Both sides' stats come from the authored stats assets and not
        // from BossSO.
        if (isCurrent)
        {
            var power = m_RPSCalculatorSO.CalcRPSValue(playerKTRobotStatsSO.value, bossKTRobotStatsSO.value);
            stateText.Text = power.stateLabel;
            m_Arrow.AnchoredPosition = m_Arrow.AnchoredPosition with { X = m_CurveX.Evaluate(power.rpsInverseLerp) };
        }
    }

    private void OnPlayButtonClicked()
    {
        _pPrefBoolPlayBossMode.value = true;
        TutorialReport.Completed(FTUEType.PlayBossFight, 14);
        // The call takes no boss: it relies on the fight button being active on the current boss's
        // card alone. Boss and mode are set before the scene load, so that they are in place when
        // the fight scene wakes.
        BossFightManager.Instance.OnSelectCurrentBoss();
        BossFightManager.Instance.currentChosenModeVariable.value = Mode.Boss;
        SceneManager.LoadScene(SceneName.PvP_BossFight, isPushToStack: true);
    }

    private void OnClaimButtonClicked()
    {
        TryClaim();
        UpdateView();
    }

    private void TryClaim()
    {
        // The flag makes a claim happen once; a repeated press falls through and just redraws the
        // card.
        if (!BossSO.IsClaimed)
        {
            var reward = BossSO.bossMapRewardGroupInfo;
            // Picks the crates out of the general items by type; a reward without general items
            // gives an empty list.
            List<GachaPack> packs = [.. reward.generalItems?.Keys.OfType<GachaPack>() ?? []];
            GameEventHandler.Invoke(
                UnpackEventCode.OnUnpackStart, BossSO.CardsOf(reward, resourceLocationProvider), packs, null!);
            BossSO.IsClaimed = true;
        }
    }
}
