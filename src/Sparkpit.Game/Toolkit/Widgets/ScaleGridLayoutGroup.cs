/*
 * Positions the active children on request, so UpdateView must be called again after children,
 * spacing or scale change. Its fixedColumn is treated as at least 1.
 */
namespace Sparkpit.Toolkit;

/// <summary>On request, lays its active children out in centred rows of scaled cells.</summary>
public class ScaleGridLayoutGroup : Component
{
    [Authored] public float cellScale = 1;

    /// <summary>Between the centres of neighbouring cells.</summary>
    [Authored] public Vector2 spacing;

    [Authored] public Vector2 startingPointOffset;
    [Authored] public int fixedColumn = 1;

    public UiEntity rectTransform => this.Rect;

    public void UpdateView()
    {
        var cells = Entity.Children.Where(child => child.ActiveInScene).ToList();
        var columns = Math.Max(1, fixedColumn);
        var drop = rectTransform.OffsetMin.Y + startingPointOffset.Y;
        var top = rectTransform.AnchoredPosition + new Vector2(startingPointOffset.X, -drop);
        for (var i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cellsInRow = Math.Min(columns, cells.Count - (row * columns));
            cells[i].LocalScale = new Vector3(cellScale);
            // Subtracting half the row's span centres a short last row. With 3 columns and 5
            // cells, row 1 holds 2 cells, at -0.5 and +0.5 times the horizontal spacing.
            cells[i].Rect.AnchoredPosition = top + (spacing * new Vector2(column - ((cellsInRow - 1) / 2f), -row));
        }
    }
}
