/*
 * Drives the main screen's part of the tutorial from three saved flags: equip, upgrade and first
 * match. OnWake subscribes the highlights and analytics reports, which work even after the
 * tutorial. OnStart picks the pending step and adds the garage subscriptions only while the first
 * match is unplayed. From there events lead on: opening the garage starts its introduction, the
 * more button explains upgrading, and a finished upgrade gives back the play buttons and
 * scrolling. All highlights share one spotlight.
 */
using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>
/// Leads a new player from the main screen to the garage and back to a first match, resuming at whichever step is pending.
/// Afterwards it only serves the one-time highlights.
/// </summary>
public sealed class FTUEMainScene : Singleton<FTUEMainScene>
{
    public const int HEADER_SORTING_ORDER_DEFAULT = 8;
    public const int FOOTER_SORTING_ORDER_DEFAULT = 1;

    private const float BubbleDelay = 0.5f;
    private const float ReadingSeconds = 2;
    private static readonly Vector2 FirstBubblePosition = new(0, -500);

    [Authored] public PPrefBoolVariable FTUE_Equip = null!;
    [Authored] public PPrefBoolVariable FTUEUpgrade = null!;
    [Authored] public PPrefBoolVariable FTUE_PVP = null!;
    [Authored] public Entity eventSystem = null!;
    [Authored] public Entity playButtons = null!;

    /// <summary>Go to the garage.</summary>
    [Authored] public CanvasGroupVisibility equipBubbleText = null!;

    /// <summary>This is the garage.</summary>
    [Authored] public CanvasGroupVisibility equipBubbleText_2 = null!;

    /// <summary>In the part's popup.</summary>
    [Authored] public CanvasGroupVisibility equipBubbleText_3 = null!;

    /// <summary>Back to the garage, for a player who left before upgrading.</summary>
    [Authored] public CanvasGroupVisibility equipBubbleText_4 = null!;

    /// <summary>Upgrading makes you stronger.</summary>
    [Authored] public CanvasGroupVisibility equipBubbleText_5 = null!;
    [Authored] public CanvasGroupVisibility buildTabText = null!;

    /// <summary>The hand on the garage's dock button.</summary>
    [Authored] public Entity ftueShopHand = null!;
    [Authored] public Entity? equipBackground;
    [Authored] public KTPartSO firstWheel = null!;

    /// <summary>The part grid, held still until the upgrade so that the card under the hand stays in view.</summary>
    [Authored] public ScrollView scrollRect = null!;

    [Authored] public KTPartSO? rollaWheel;
    [Authored] public KTPartSO? _tombrockBody;
    [Authored] public KTPartManagerSO _specialManagerSO = null!;
    [Authored] public Template<Canvas> _darkenBackgroundPrefab = null!;
    [Authored] public Entity _buttonTrophyRoad = null!;
    [Authored] public Entity _mainTabUI = null!;
    [Authored] public Entity _mainSceneUI = null!;
    [Authored] public Canvas _headerCanvas = null!;
    [Authored] public Canvas _footerCanvas = null!;

    private readonly Subscriptions _subscriptions = new();
    private Spotlight _spotlight = null!;
    /// <summary>
    /// Taken once in OnStart and not updated when the player equips later, so it marks a session
    /// that resumed between the two steps.
    /// </summary>
    private bool hasDoneEquipButNotUpgrade;
    /// <summary>
    /// Set when the garage introduction has run to its end, so that later openings and the finished
    /// equip do not start it again.
    /// </summary>
    private bool hasOpenCharacterTab;

    /// <summary>The equip and upgrade steps are both done, so that matches may be played.</summary>
    public bool IsRobotReady => FTUE_Equip.value && FTUEUpgrade.value;

    /// <summary>The first wheel must be on before the robots of the scene are built.</summary>
    protected override int StartOrder => -1;

    /// <summary>
    /// The bubble stays up until the more button starts ExplainUpgrade, which hides it.
    /// </summary>
    public void ShowUpgradeMakeYouStronger() => equipBubbleText_5.Show();

    protected override void OnWake()
    {
        base.OnWake();
        // An instance already destroyed by the base wake must not subscribe, or its handlers would
        // answer events alongside the live one.
        if (IsDestroyed)
        {
            return;
        }

        _spotlight = new Spotlight(_darkenBackgroundPrefab, _mainSceneUI);
        _subscriptions.Add(FTUEEventCode.OnBossModeFTUE, OnBossHighlight);
        _subscriptions.Add(FTUEEventCode.OnRoyalModeFTUE, OnBattleHighlight);
        _subscriptions.Add(FTUEEventCode.OnBuildTabFTUE, OnBuildTabHighlight);
        // The duel highlight has no analytics step, so the result is dropped.
        _subscriptions.Add(FTUEEventCode.OnDuelModeFTUE, arguments => Highlight(arguments));
        // These reports have to be subscribed before OnStart, which raises OnEquipFTUE itself.
        Report(FTUEEventCode.OnEquipFTUE, FTUEType.Equip);
        Report(FTUEEventCode.OnUpgradeFTUE, FTUEType.Upgrade);
        Report(FTUEEventCode.OnPlaySingle, FTUEType.PvP);
        Report(FTUEEventCode.OnPlayBossMode, FTUEType.PlayBossFight);
        Report(FTUEEventCode.OnPlayRoyalMode, FTUEType.PlayBattle);
    }

    protected override void OnStart()
    {
        if (FTUE_PVP.value)
        {
            return;
        }

        GameEventHandler.Invoke(FTUEEventCode.OnEquipFTUE, FTUEProgressState.Start, 5);
        _tombrockBody?.SetNewItem(false);
        rollaWheel?.SetNewItem(false);
        _specialManagerSO.Parts.ForEach(chassis => chassis.IsEquipped = false);

        // With neither flag set, the player is pointed to the garage. With equip alone, bubble 4
        // calls the player back there. With both, neither branch runs and the play buttons are
        // left as they are, since only the first match remains.
        hasDoneEquipButNotUpgrade = FTUE_Equip.value && !FTUEUpgrade.value;
        if (!FTUE_Equip.value)
        {
            StartRoutine(PointAtGarage());
        }
        else if (hasDoneEquipButNotUpgrade)
        {
            scrollRect.Enabled = false;
            equipBubbleText_4.Show();
        }

        if (!FTUEUpgrade.value)
        {
            ftueShopHand.Active = true;
            playButtons.Active = false;
        }

        _subscriptions.Add(MainSceneEventCode.OnClickButtonCharacter, OnGarageOpened);
        _subscriptions.Add(FTUEEventCode.OnFinishEquipFTUE, OnGarageOpened);
        _subscriptions.Add(FTUEEventCode.OnClickMoreButton, OnMoreButton);
        _subscriptions.Add(FTUEEventCode.OnFinishUpgradeFTUE, OnUpgraded);
    }

    protected override void OnDestroy() => _subscriptions.Clear();

    /// <summary>
    /// Binds one event to one analytics type; the status and step number travel in the event's
    /// arguments.
    /// </summary>
    private void Report(FTUEEventCode code, string type) =>
        _subscriptions.Add(code, arguments => TutorialReport.FromEvent(type, arguments));

    private IEnumerator<Wait> PointAtGarage()
    {
        _mainTabUI.Active = true;
        _buttonTrophyRoad.Active = true;
        // Comes before the first wait because the wheel must be on before the scene's robots are
        // built.
        GearSaver.Instance.EquipGear(firstWheel, KTPartSlot.Wheels_1);
        // Input is off while the first bubble is read. It must come back on after the wait, or the
        // player could not press the dock button.
        eventSystem.Active = false;
        playButtons.Active = false;
        _headerCanvas.SortingOrder = 0;
        // One above the dimming canvas, so the dock stays visible over it while the header drops
        // to 0. OnGarageOpened restores both orders.
        _footerCanvas.SortingOrder = _spotlight.Dim().SortingOrder + 1;
        equipBubbleText.Rect.AnchoredPosition = FirstBubblePosition;
        equipBubbleText.Show();
        scrollRect.Enabled = false;

        yield return Wait.Seconds(ReadingSeconds);
        rollaWheel?.IsEquipped = true;
        eventSystem.Active = true;
        ftueShopHand.Active = true;
    }

    /// <summary>
    /// Also handles the finished equip, so the clean-up at the top runs on each call and must bear
    /// repeating.
    /// </summary>
    private void OnGarageOpened()
    {
        _headerCanvas.SortingOrder = HEADER_SORTING_ORDER_DEFAULT;
        _footerCanvas.SortingOrder = FOOTER_SORTING_ORDER_DEFAULT;
        _spotlight.Clear();
        equipBubbleText.Hide();
        ftueShopHand.Active = false;
        if (hasOpenCharacterTab)
        {
            return;
        }

        // A resumed player skips the introduction and goes straight to the tab hint. The flag
        // above stays unset here, so each later opening raises the event again.
        if (hasDoneEquipButNotUpgrade)
        {
            equipBubbleText_4.Hide();
            GameEventHandler.Invoke(FTUEEventCode.OnWaitBodyTabFTUE);
        }
        else
        {
            StartRoutine(IntroduceGarage());
        }
    }

    /// <summary>
    /// The waits total 0.5 + 2 = 2.5 seconds, equal to the time FTUEHighLightUI keeps a garage
    /// button lifted. Changing one alone puts the two out of step.
    /// </summary>
    private IEnumerator<Wait> IntroduceGarage()
    {
        yield return Wait.Seconds(BubbleDelay);
        // Read after the delay, so a player who has equipped by then is not shown the bubble.
        if (!FTUE_Equip.value)
        {
            equipBubbleText_2.Show();
        }

        yield return Wait.Seconds(ReadingSeconds);
        equipBackground.OrNull()?.Active = false;
        equipBubbleText_2.Hide();
        GameEventHandler.Invoke(FTUEEventCode.OnWaitBodyTabFTUE);
        hasOpenCharacterTab = true;
    }

    private void OnMoreButton() => StartRoutine(ExplainUpgrade());

    private IEnumerator<Wait> ExplainUpgrade()
    {
        equipBubbleText_5.Hide();
        yield return Wait.Seconds(BubbleDelay);
        equipBubbleText_3.Show();
        yield return Wait.Seconds(ReadingSeconds);
        equipBubbleText_3.Hide();
    }

    private void OnUpgraded()
    {
        // The upgrade can come while ExplainUpgrade is still waiting with this bubble up.
        equipBubbleText_3.Hide();
        playButtons.Active = true;
        scrollRect.Enabled = true;
    }

    private void OnBossHighlight(object[] arguments)
    {
        if (Highlight(arguments))
        {
            TutorialReport.Started(FTUEType.EnterBossUI, 11);
        }
        else
        {
            // Ending the highlight closes step 12 and opens the boss fight as step 13 at once.
            TutorialReport.Completed(FTUEType.EnterBossUI, 12);
            TutorialReport.Started(FTUEType.PlayBossFight, 13);
        }
    }

    private void OnBattleHighlight(object[] arguments)
    {
        if (Highlight(arguments))
        {
            TutorialReport.Started(FTUEType.PlayBattle, 15);
        }
        else
        {
            TutorialReport.Completed(FTUEType.PlayBattle, 16);
        }
    }

    private void OnBuildTabHighlight(object[] arguments)
    {
        if (Highlight(arguments))
        {
            buildTabText.Show();
        }
        else
        {
            buildTabText.Hide();
        }
    }

    /// <summary>Shows the highlight that an event asks for, or ends the present one. True if it shows one.</summary>
    private bool Highlight(object[] arguments)
    {
        // Cleared before the arguments are checked, so a new target replaces the old highlight and
        // an event without an entity simply ends it.
        _spotlight.Clear();
        if (arguments is not [Entity target, ..])
        {
            return false;
        }

        _spotlight.Show(target);
        return true;
    }
}
