/*
 * Shows the boss mode's entry on the home screen in one of three states: locked, unlocked with a
 * chapter still to come, or unlocked with a playable chapter. UpdateView rebuilds the whole
 * display from shared variables, at the start, on two main-scene events and when the highest medal
 * count changes. Only the playable state compares the robots and draws the boss nodes. A
 * ModeHighlight, created after the first drawing, handles the tutorial hint and is offered again
 * when medals change.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>The way to the bosses: the chapter, its progress, and how the player's robot compares with the next boss.</summary>
public sealed class KTOpenBossMapButton : BusListener
{
    [Authored] public Button button = null!;
    [Authored] public Label chapterNameTxt = null!;
    [Authored] public Label stateText = null!;
    [Authored] public LocalizedLabel localizationParamsManager = null!;
    [Authored] public Entity m_RPSGroup = null!;
    [Authored] public Entity comingSoonGroup = null!;
    [Authored] public Entity unlockAtTrophyGroup = null!;
    [Authored] public RPSCalculatorSO m_RPSCalculatorSO = null!;
    [Authored] public KTRobotStatsSO bossKTRobotStatsSO = null!;
    [Authored] public KTRobotStatsSO playerKTRobotStatsSO = null!;
    [Authored] public UiEntity m_Arrow = null!;
    [Authored] public Sprite previousBossSprite = null!;
    [Authored] public Sprite currentBossSprite = null!;
    [Authored] public Sprite nextBossSprite = null!;

    /// <summary>The first boss's node, which is copied for the others.</summary>
    [Authored] public Image firstNode = null!;
    [Authored] public Curve m_CurveX = null!;
    [Authored] public IntVariable m_RequiredNumOfMedalsToUnlockVariable = null!;
    [Authored] public FloatVariable m_HighestAchievedMedalsVariable = null!;
    [Authored] public ModeVariable? currentChosenModeVariable;
    [Authored] public Entity _handFTUE = null!;
    [Authored] public PPrefBoolVariable? _pPrefBoolFTUEBattleBoss;

    /// <summary>
    /// Node i stands for boss i. The list starts with firstNode, grows when a chapter needs more
    /// nodes and keeps them for later updates.
    /// </summary>
    private readonly List<Image> bossNodes = [];
    private ModeHighlight? _highlight;

    protected override int StartOrder => ModeHighlight.StartOrder;

    private static BossMapSO bossMapSO => BossFightManager.Instance.bossMapSO;

    /// <summary>
    /// Reaching the required number exactly is enough.
    /// </summary>
    private bool IsUnlocked => m_HighestAchievedMedalsVariable.value >= m_RequiredNumOfMedalsToUnlockVariable.value;

    protected override void OnWake()
    {
        bossNodes.Add(firstNode);
        // A click here only records the mode, and records nothing when no variable is assigned.
        button.Clicked.Add(() => currentChosenModeVariable?.value = Mode.Boss);
    }

    protected override void OnStart()
    {
        UpdateView();
        Listen(MainSceneEventCode.OnShowPlayModePanel, UpdateView);
        Listen(MainSceneEventCode.OnClickButtonMain, UpdateView);
        m_HighestAchievedMedalsVariable.onValueChanged += OnMedalsChanged;
        // The unlock test is passed as a function, so the highlight can ask again after medals
        // change instead of keeping the answer from the start.
        _highlight = new ModeHighlight(
            button, FTUEEventCode.OnBossModeFTUE, _pPrefBoolFTUEBattleBoss, _handFTUE, () => IsUnlocked);
    }

    protected override void OnDestroy()
    {
        _highlight?.Dispose();
        m_HighestAchievedMedalsVariable.onValueChanged -= OnMedalsChanged;
        base.OnDestroy();
    }

    private void OnMedalsChanged(ValueDataChanged<float> change)
    {
        UpdateView();
        // Comes after UpdateView, so that a mode unlocked by this change already has a working
        // button when the hint is offered.
        _highlight?.Offer();
    }

    private void UpdateView()
    {
        // The map must have a current chapter, because the lines below read it even while the mode
        // is locked.
        var chapter = bossMapSO.currentChapterSO!;
        // The stored index counts from 0, so chapter index 0 is shown as "1-" and its translated
        // name.
        chapterNameTxt.Text = $"{bossMapSO.chapterIndex.value + 1}-{Translations.Get(chapter.chapterName)}";
        button.Enabled = button.Interactable = IsUnlocked;
        unlockAtTrophyGroup.Active = !IsUnlocked;
        localizationParamsManager.SetParameter("NumOfMedals", m_RequiredNumOfMedalsToUnlockVariable.value.ToPlainText());
        // While locked, this group and the next are both hidden and only the trophy group shows.
        // Once unlocked, exactly one of the two is shown.
        comingSoonGroup.Active = IsUnlocked && chapter.isComingSoonChapter;
        m_RPSGroup.Active = IsUnlocked && !chapter.isComingSoonChapter;
        if (m_RPSGroup.Active)
        {
            var balance = m_RPSCalculatorSO.CalcRPSValue(playerKTRobotStatsSO.value, bossKTRobotStatsSO.value);
            stateText.Text = balance.stateLabel;
            // Only X moves, along the authored curve. The arrow keeps its height.
            m_Arrow.AnchoredPosition = m_Arrow.AnchoredPosition with { X = m_CurveX.Evaluate(balance.rpsInverseLerp) };
            UpdateChapterProgress(chapter);
        }
    }

    private void UpdateChapterProgress(BossChapterSO chapter)
    {
        var current = chapter.bossIndex.value;
        for (var i = 0; i < chapter.bossCount; i++)
        {
            // Because i rises by one, it equals the count just when the next node is missing. With
            // 1 node and 4 bosses, the first update adds 3 copies and later ones add none.
            if (i == bossNodes.Count)
            {
                bossNodes.Add(Copier.Instantiate(firstNode, firstNode.Entity.Parent));
            }

            // With current at 2, nodes 0 and 1 get the previous sprite, node 2 the current one and
            // node 3 onwards the next one.
            bossNodes[i].Sprite = i == current ? currentBossSprite : i < current ? previousBossSprite : nextBossSprite;
        }
    }
}
