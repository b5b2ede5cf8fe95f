/*
 * Lays out one arena's stretch from the bottom up and moves its two fills. Setup places the
 * banner, then a marker for each milestone and one for the next arena's threshold;
 * GetFillHeightFromMedals uses those markers as the scale that turns medals into heights. The road
 * screen calls Setup first, sets the fills at once, and on opening plays the coroutines, highest
 * fill before current. UpdateUIImmediately stops the tweens and jumps to the final state, so
 * closing midway leaves nothing half drawn.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>One arena's stretch of the road: its banner, its milestones, and the two fills that climb past them.</summary>
public class TrophyRoadArenaSectionUI : Component
{
    private const float FillSeconds = 1, CelebrationSeconds = 1;

    /// <summary>The step between rows, and the banner's height.</summary>
    [Authored] public float spacing;
    [Authored] public Template<TrophyRoadRewardUI> rewardUIPrefab = null!;
    [Authored] public Template<UiEntity> upcomingContentLabelPrefab = null!;
    [Authored] public TrophyRoadArenaBannerUI bannerUI = null!;
    [Authored] public UiEntity milestoneBase = null!;
    [Authored] public UiEntity pointerAnchor = null!;
    [Authored] public Fill fillBackground = new();
    [Authored] public Fill currentfill = new();
    [Authored] public Fill highestAchievedFill = new();
    [Authored] public TrophyRoadFoundInCardsTabUI cardsTabUI = null!;
    [Authored] public UiEntity expandableTab = null!;
    [Authored] public float expandTabWidth;
    [Authored] public Image shrinkTrigger = null!;
    [Authored] public Image darkLayer = null!;

    /// <summary>
    /// Must stay in rising order of both medals and height, since the fill search takes the first
    /// marker above an amount.
    /// </summary>
    private readonly List<MilestoneUI> milestoneUIs = [];
    private TrophyRoadSO trophyRoadSO = null!;
    private TrophyRoadSO.ArenaSection section = null!;
    private float defaultTabWidth;
    private bool isExpanding;

    public event Action<ExpandEventData>? OnExpand;

    public event Action<ShrinkEventData>? OnShrink;

    public float Height { get; private set; }

    /// <summary>The banner fills the section's first step, at its bottom.</summary>
    public float BannerHeight => spacing;

    public float PosY
    {
        get => Entity.Rect.AnchoredPosition.Y;
        set => Entity.Rect.AnchoredPosition = Entity.Rect.AnchoredPosition with { Y = value };
    }

    public UiEntity PointerAnchor => pointerAnchor;

    public bool IsCurrentFillFull => currentfill.Height >= Height;

    public virtual void Setup(TrophyRoadSO road, TrophyRoadSO.ArenaSection arenaSection)
    {
        (trophyRoadSO, section) = (road, arenaSection);
        var nextSection = road.SectionAfter(section);
        bannerUI.Setup(spacing, section.arenaSO);
        foreach (var milestone in section.milestones)
        {
            var marker = AddMarker(milestone.requiredAmount);
            if (milestone.reward is not null)
            {
                marker.rewardUI = rewardUIPrefab.Instantiate(marker.rectTransform);
                marker.rewardUI.Setup(milestone);
            }
            else if (milestone == section.milestones[^1])
            {
                // Only a last milestone without a reward gets this label; an earlier one stays a
                // bare marker.
                upcomingContentLabelPrefab.Instantiate(marker.rectTransform);
            }
        }

        if (nextSection is not null)
        {
            // Gives the fill a goal past the last milestone. It lands on this section's top edge,
            // where the next section begins.
            AddMarker(nextSection.GetRequiredMedals());
        }

        // Two steps are added, one for the banner and one above the last milestone. With a spacing
        // of 100 and 3 milestones, the markers stand at 200, 300 and 400, the next arena's at 500,
        // and the height is 500.
        Height = fillBackground.Height = (section.MilestonesCount + 2) * spacing;
        Entity.Rect.SizeDelta = Entity.Rect.SizeDelta with { Y = Height };
        cardsTabUI.Setup(road, section, nextSection);
        UpdateLockedViewsImmediately();
    }

    /// <summary>Below the first milestone a fill rests at the top of the banner.</summary>
    public float GetFillHeightFromMedals(float medals)
    {
        // Finds the first marker not yet reached. None left means a full section, and the first
        // one means that the fill rests on the banner. Otherwise it lies between two markers: with
        // 50 medals at height 200 and 100 at 300, 75 medals give 250.
        var next = milestoneUIs.FindIndex(marker => marker.requiredAmount > medals);
        if (next <= 0)
        {
            return next < 0 ? Height : spacing;
        }

        var (below, above) = (milestoneUIs[next - 1], milestoneUIs[next]);
        return float.Lerp(below.PosY, above.PosY, Maths.InverseLerp(below.requiredAmount, above.requiredAmount, medals));
    }

    /// <summary>
    /// Compares the heights on show with those due, so a change in medals that leaves this section
    /// full or empty needs no animation.
    /// </summary>
    public bool NeedUpdate(float highest, float current) =>
        !Maths.Approximately(highestAchievedFill.Height, GetFillHeightFromMedals(highest))
        || !Maths.Approximately(currentfill.Height, GetFillHeightFromMedals(current));

    public void UpdateFillsImmediately(float highest, float current) =>
        (highestAchievedFill.Height, currentfill.Height) = (GetFillHeightFromMedals(highest), GetFillHeightFromMedals(current));

    public void UpdateUIImmediately()
    {
        // A fill tween still running would overwrite the heights set next.
        this.StopTweens();
        UpdateFillsImmediately(trophyRoadSO.HighestAchievedMedals, trophyRoadSO.CurrentMedals);
        UpdateLockedViewsImmediately();
        milestoneUIs.ForEach(marker => marker.rewardUI?.UpdateUIImmediately());
    }

    public IEnumerator<Wait> CRPlayUpdatingHighestAchievedFillAnimation(float highest)
    {
        var (from, to) = (highestAchievedFill.Height, GetFillHeightFromMedals(highest));
        // The dark layer still shows the old state, so dark but unlocked means that the arena
        // opened since the last refresh. Refreshing the views clears it, which keeps the
        // celebration from repeating.
        if (to > from && darkLayer.Enabled && section.IsUnlocked)
        {
            UpdateLockedViewsImmediately();
            ConfettiParticleUI.Instance.PlayFX();
            yield return Wait.Seconds(CelebrationSeconds);
        }

        // Takes the first marker above the old height, up to and including the new one, and pauses
        // there if it holds a reward. A falling fill matches none and goes straight to its end.
        if (milestoneUIs.Find(marker => from < marker.PosY && marker.PosY <= to) is { rewardUI: { } cell } passed)
        {
            yield return WaitForFillTween(highestAchievedFill, passed.PosY);
            yield return Wait.For(cell.CRUpdateUIAnimation(cell.updateUIAnimDuration));
        }

        yield return WaitForFillTween(highestAchievedFill, to);
    }

    public IEnumerator<Wait> CRPlayUpdatingCurrentFillAnimation(float current)
    {
        yield return WaitForFillTween(currentfill, GetFillHeightFromMedals(current));
    }

    public void Expand() => SetExpanding(true);

    public void Shrink() => SetExpanding(false);

    public void SetExpanding(bool expanding)
    {
        // The screen shrinks every section on closing; this keeps those already shrunk from
        // raising OnShrink.
        if (expanding == isExpanding)
        {
            return;
        }

        isExpanding = shrinkTrigger.Enabled = expanding;
        expandableTab.SizeDelta = expandableTab.SizeDelta with { X = expanding ? expandTabWidth : defaultTabWidth };
        cardsTabUI.SetExpanding(expanding);
        if (expanding)
        {
            OnExpand?.Invoke(new ExpandEventData(this));
        }
        else
        {
            OnShrink?.Invoke(new ShrinkEventData(this));
        }
    }

    /// <summary>
    /// The folded width has to be read before the first expansion changes it.
    /// </summary>
    protected override void OnWake() => (defaultTabWidth, shrinkTrigger.Enabled) = (expandableTab.SizeDelta.X, false);

    private MilestoneUI AddMarker(float requiredAmount)
    {
        var rect = Copier.Instantiate(milestoneBase, milestoneBase.Parent);
        rect.Active = true;
        // Counts the markers before this one is added: the first stands two steps up, leaving a
        // clear step above the banner's top.
        rect.AnchoredPosition = new Vector2(0, (milestoneUIs.Count + 2) * spacing);
        rect.GetInChildren<Label>()!.Text = requiredAmount.ToPlainText();
        milestoneUIs.Add(new MilestoneUI(rect, requiredAmount));
        return milestoneUIs[^1];
    }

    private void UpdateLockedViewsImmediately()
    {
        var locked = darkLayer.Enabled = !section.IsUnlocked;
        bannerUI.SetLocked(locked);
        cardsTabUI.SetLocked(locked);
    }

    /// <summary>
    /// A fill already in place waits one frame instead of a full second. The tween belongs to this
    /// component, so StopTweens can end it.
    /// </summary>
    private Wait WaitForFillTween(Fill fill, float height) => Maths.Approximately(fill.Height, height)
        ? Wait.NextFrame
        : Tween.To(() => fill.Height, value => fill.Height = value, height, FillSeconds).For(this).Ended;

    public sealed record ExpandEventData(TrophyRoadArenaSectionUI sectionUI);

    public sealed record ShrinkEventData(TrophyRoadArenaSectionUI sectionUI);

    /// <summary>A bar that grows up from the foot of the section.</summary>
    public sealed class Fill
    {
        [Authored] public Image fillImage = null!;

        public float Height
        {
            get => fillImage.Rect.SizeDelta.Y;
            set => fillImage.Rect.SizeDelta = fillImage.Rect.SizeDelta with { Y = value };
        }
    }

    private sealed record MilestoneUI(UiEntity rectTransform, float requiredAmount)
    {
        /// <summary>
        /// Stays null for markers without a reward, so callers must check.
        /// </summary>
        public TrophyRoadRewardUI? rewardUI { get; set; }

        public float PosY => rectTransform.AnchoredPosition.Y;
    }
}
