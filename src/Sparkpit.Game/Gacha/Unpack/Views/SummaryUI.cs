/*
 * Fills a fixed set of card slots from a list of groups, then sizes the grid by a curve read at
 * the column count.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>A grid of cards that shrink as their columns grow in number.</summary>
public sealed class SummaryUI : ComposeCanvasElementVisibilityController
{
    [Authored] public ScaleGridLayoutGroup scaleGridLayoutGroup = null!;
    [Authored] public Curve cellScaleAnimationCurve = null!;
    [Authored] public List<AbstractCardController> cardControllers = [];

    /// <summary>
    /// Captured on the first setup, so that each later factor multiplies the starting values and
    /// not an already scaled result.
    /// </summary>
    private (float Scale, Vector2 Spacing)? _original;

    /// <summary>Groups beyond the last slot are left out.</summary>
    public void SetupCards(List<DuplicateGachaCardsGroup> groups, int columns)
    {
        // Zip stops at the shorter list, so slots left from a longer earlier summary have to be
        // hidden here.
        cardControllers.ForEach(slot => slot.Entity.Active = false);
        foreach (var (slot, group) in cardControllers.Zip(groups))
        {
            slot.Entity.Active = true;
            slot.Setup(group, isInSummary: true);
        }

        var (grid, factor) = (scaleGridLayoutGroup, cellScaleAnimationCurve.Evaluate(columns));
        var (originalScale, originalSpacing) = _original ??= (grid.cellScale, grid.spacing);
        (grid.fixedColumn, grid.cellScale, grid.spacing) = (columns, originalScale * factor, originalSpacing * factor);
        grid.UpdateView();
    }
}
