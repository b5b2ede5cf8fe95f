using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>
/// The road screen. It is drawn as the player last saw it, and catches up with the medals each time that it opens.
/// </summary>
public class TrophyRoadUI : BusListener
{
    private static readonly PerRun<bool> firstTimeSetup = new(() => true);
    private static readonly PerRun<float> lastOpenHighestAchievedMedals = new(() => 0);
    private static readonly PerRun<float> lastOpenCurrentMedals = new(() => 0);

    [Authored] public EventCode trophyRoadOpenedEventCode = null!;
    [Authored] public EventCode trophyRoadClosedEventCode = null!;
    [Authored] public EventCode unpackStartEventCode = null!;
    [Authored] public EventCode unpackDoneEventCode = null!;
    [Authored] public TrophyRoadSO trophyRoadSO = null!;
    [Authored] public CanvasGroup canvasGroup = null!;
    [Authored] public Template<TrophyRoadArenaSectionUI> arenaSectionUIPrefab = null!;
    [Authored] public ScrollView scrollRect = null!;
    [Authored] public UiEntity scrollViewContent = null!;
    [Authored] public TrophyRoadPointerUI pointerUI = null!;

    private readonly List<TrophyRoadArenaSectionUI> sectionUIs = [];
    private TrophyRoadArenaSectionUI? currentSectionUI;
    private bool _reopensAfterUnpack;

    public bool isVisible { get; private set; }

    protected virtual float FirstSectionY => 0;

    /// <summary>How much of the view's top lies under the screen's header.</summary>
    protected virtual float CoveredAtTop => 0;

    private float ViewportHeight => scrollRect.Viewport.Size.Y;

    protected override void OnWake()
    {
        Listen(trophyRoadOpenedEventCode.eventCode!, HandleOpened);
        Listen(trophyRoadClosedEventCode.eventCode!, HandleClosed);
        Listen(unpackStartEventCode.eventCode!, HandleUnpackStart);
        Listen(unpackDoneEventCode.eventCode!, HandleUnpackDone);
    }

    protected override void OnStart() => StartRoutine(SetupNextFrame());

    private IEnumerator<Wait> SetupNextFrame()
    {
        yield return Wait.NextFrame;
        Setup();
    }

    private void Setup()
    {
        if (sectionUIs.Count > 0)
        {
            return;
        }

        if (firstTimeSetup.Value)
        {
            firstTimeSetup.Value = false;
            UpdateLastOpenMedals();
        }

        var top = FirstSectionY;
        foreach (var section in trophyRoadSO.ArenaSections)
        {
            var sectionUI = arenaSectionUIPrefab.Instantiate(scrollViewContent);

            // A section's top marker overlaps the one above it.
            sectionUI.Entity.SiblingIndex = 0;
            sectionUI.PosY = top;
            sectionUI.Setup(trophyRoadSO, section);
            sectionUI.UpdateFillsImmediately(lastOpenHighestAchievedMedals.Value, lastOpenCurrentMedals.Value);
            sectionUI.OnExpand += HandleSectionExpand;
            sectionUI.OnShrink += HandleSectionShrink;
            sectionUIs.Add(sectionUI);
            top += sectionUI.Height;
        }

        currentSectionUI = sectionUIs.Find(sectionUI => !sectionUI.IsCurrentFillFull) ?? sectionUIs[^1];
        scrollViewContent.SizeDelta = scrollViewContent.SizeDelta with { Y = top };
        pointerUI.Entity.SetParent(scrollViewContent);
    }

    private void HandleOpened()
    {
        if (isVisible)
        {
            return;
        }

        // In case a tap comes in the scene's very first frame.
        Setup();
        SetVisible(true);
        StartRoutine(CRPlayUpdatingUIAnimation());
        UpdateLastOpenMedals();
        var position = currentSectionUI!.PosY + currentSectionUI.GetFillHeightFromMedals(trophyRoadSO.CurrentMedals);
        SnapScrollViewAt(ClearOfBanners(position + (ViewportHeight / 2)));
        scrollRect.Inertia = true;
    }

    private void HandleClosed()
    {
        if (!isVisible)
        {
            return;
        }

        SetVisible(false);
        StopAllRoutines();
        pointerUI.Hide();
        foreach (var sectionUI in sectionUIs)
        {
            sectionUI.UpdateUIImmediately();
            sectionUI.SetExpanding(false);
        }

        scrollRect.Inertia = false;
    }

    private IEnumerator<Wait> CRPlayUpdatingUIAnimation()
    {
        canvasGroup.Interactable = false;
        var (highest, current) = (trophyRoadSO.HighestAchievedMedals, trophyRoadSO.CurrentMedals);
        var changed = sectionUIs.FindAll(sectionUI => sectionUI.NeedUpdate(highest, current));
        if (current < lastOpenCurrentMedals.Value)
        {
            changed.Reverse();
        }

        currentSectionUI = changed.LastOrDefault() ?? currentSectionUI;
        foreach (var sectionUI in changed)
        {
            yield return Wait.For(sectionUI.CRPlayUpdatingHighestAchievedFillAnimation(highest));
        }

        foreach (var sectionUI in changed)
        {
            yield return Wait.For(sectionUI.CRPlayUpdatingCurrentFillAnimation(current));
        }

        // A fill stops at only one reward on its way; any other that it passed must not stay locked.
        sectionUIs.ForEach(sectionUI => sectionUI.UpdateUIImmediately());
        pointerUI.Anchor = currentSectionUI!.PointerAnchor;
        pointerUI.Show(withAmount: true);
        canvasGroup.Interactable = true;
    }

    private void HandleUnpackStart()
    {
        _reopensAfterUnpack |= isVisible;
        HandleClosed();
    }

    private void HandleUnpackDone()
    {
        if (_reopensAfterUnpack)
        {
            _reopensAfterUnpack = false;
            GameEventHandler.Invoke(trophyRoadOpenedEventCode);
        }
    }

    private void HandleSectionExpand(TrophyRoadArenaSectionUI.ExpandEventData data)
    {
        scrollRect.Inertia = false;
        pointerUI.Entity.SiblingIndex = 0;
        SnapScrollViewAt(data.sectionUI.PosY + data.sectionUI.Height);
    }

    private void HandleSectionShrink(TrophyRoadArenaSectionUI.ShrinkEventData data)
    {
        scrollRect.Inertia = true;
        pointerUI.Entity.SiblingIndex = sectionUIs.Count;
    }

    /// <summary>
    /// Lowers the road under a view whose top would cut an arena's banner at the header's edge, so that the banner shows
    /// whole. The player's place then stands lower in the view by less than a banner's height.
    /// </summary>
    private float ClearOfBanners(float top)
    {
        var edge = top - CoveredAtTop;
        var cut = sectionUIs.Find(sectionUI => sectionUI.PosY < edge && edge < sectionUI.PosY + sectionUI.BannerHeight);
        return cut is null ? top : cut.PosY + cut.BannerHeight + CoveredAtTop;
    }

    /// <summary>Brings that height of the road to the top of the view, as far as the road's ends allow.</summary>
    private void SnapScrollViewAt(float yPos)
    {
        var top = Math.Max(ViewportHeight, Math.Min(yPos, scrollViewContent.Size.Y));
        scrollRect.Stop();
        scrollViewContent.AnchoredPosition = scrollViewContent.AnchoredPosition with { Y = ViewportHeight - top };
    }

    private void SetVisible(bool visible)
    {
        isVisible = canvasGroup.Interactable = canvasGroup.BlocksRaycasts = visible;
        canvasGroup.Alpha = visible ? 1 : 0;
    }

    private void UpdateLastOpenMedals() =>
        (lastOpenHighestAchievedMedals.Value, lastOpenCurrentMedals.Value) =
            (trophyRoadSO.HighestAchievedMedals, trophyRoadSO.CurrentMedals);
}
