/*
 * Builds one card for each item found in an arena and resizes the grid as the tab expands or
 * collapses. Setup comes first: it stores the sections and creates the cards that SetLocked and
 * SetExpanding then pass their state to. Subclasses supply the items of all arenas, and Setup
 * picks out this arena's.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>
/// The side tab that lists what an arena brings. Expanded, it names each item and shows the way to the next arena.
/// </summary>
public abstract class TrophyRoadFoundInCardsTabUI : Component
{
    [Authored] public Image arenaBackgroundImage = null!;
    [Authored] public Label arenaIndexText = null!;
    [Authored] public Template<TrophyRoadFoundInCardUI> foundInCardUIPrefab = null!;
    [Authored] public UiEntity cardsContainer = null!;
    [Authored] public GridLayout gridLayoutGroup = null!;
    [Authored] public float expandCellWidth;
    [Authored] public Entity progressView = null!;
    [Authored] public Image currentFill = null!;
    [Authored] public Image highestAchievedFill = null!;
    [Authored] public Label currentRequiredMedalsText = null!;
    [Authored] public Label nextRequiredMedalsText = null!;
    [Authored] public GrayscaleUI grayscaleUI = null!;

    private readonly List<TrophyRoadFoundInCardUI> cardUIs = [];
    private TrophyRoadSO trophyRoadSO = null!;
    private TrophyRoadSO.ArenaSection currentSection = null!;
    /// <summary>
    /// Null when no arena follows; the progress view then stays hidden even while expanded.
    /// </summary>
    private TrophyRoadSO.ArenaSection? nextSection;
    private Vector2 defaultCellSize;

    /// <summary>Of every arena.</summary>
    protected abstract IEnumerable<GachaItemSO> Items { get; }

    public void Setup(TrophyRoadSO road, TrophyRoadSO.ArenaSection current, TrophyRoadSO.ArenaSection? next)
    {
        (trophyRoadSO, currentSection, nextSection) = (road, current, next);
        // Arena indexes start at 0 but foundInArena and the label count from 1, so index 2 lists
        // the items marked 3.
        var number = current.arenaSO.index + 1;
        arenaBackgroundImage.Sprite = current.arenaSO.GetThumbnailImage();
        arenaIndexText.Text = number.ToPlainText();
        foreach (var item in Items.Where(item => item.foundInArena == number))
        {
            // Cards are appended and never cleared, so a second Setup would list its items after
            // the first ones.
            cardUIs.Add(foundInCardUIPrefab.Instantiate(cardsContainer));
            cardUIs[^1].Setup(item);
        }
    }

    public void SetLocked(bool locked)
    {
        grayscaleUI.SetGrayscale(locked);
        cardUIs.ForEach(card => card.SetLocked(locked));
    }

    public virtual void SetExpanding(bool expanding)
    {
        progressView.Active = expanding && nextSection is not null;
        if (progressView.Active)
        {
            UpdateProgressView(nextSection!);
        }

        // Only the width changes; the height stays as authored. Both cases start from the size
        // saved on waking, so repeated toggling does not drift.
        gridLayoutGroup.CellSize = expanding ? defaultCellSize with { X = expandCellWidth } : defaultCellSize;
        cardUIs.ForEach(card => card.SetExpanding(expanding));
    }

    /// <summary>
    /// Must run before SetExpanding, which would otherwise apply a zero cell size.
    /// </summary>
    protected override void OnWake() => defaultCellSize = gridLayoutGroup.CellSize;

    private void UpdateProgressView(TrophyRoadSO.ArenaSection next)
    {
        trophyRoadSO.TryGetArenaProgressValues(currentSection.arenaSO, out var current, out var highest);
        (currentFill.FillAmount, highestAchievedFill.FillAmount) = (current, highest);
        currentRequiredMedalsText.Text = currentSection.GetRequiredMedals().ToPlainText();
        nextRequiredMedalsText.Text = next.GetRequiredMedals().ToPlainText();
    }
}
