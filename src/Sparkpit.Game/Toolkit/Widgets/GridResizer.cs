namespace Sparkpit.Toolkit;

/// <summary>Resizes rectangles to fit a grid of one column or one row.</summary>
public class GridResizer : Component
{
    [Authored] public GridLayout gridLayoutGroup = null!;
    [Authored] public List<ResizeInfo> resizeInfos = [];

    public void UpdateSize()
    {
        var grid = gridLayoutGroup;
        if (grid is { Columns: <= 0, Rows: <= 0 })
        {
            Log.Error("I don't handle other cases");
            return;
        }

        var axis = grid.Columns > 0 ? Axis.Vertical : Axis.Horizontal;
        var count = grid.Entity.Children.Count(child => child.ActiveInScene);
        var length = axis.Of((grid.CellSize * count) + (grid.Spacing * Math.Max(count - 1, 0)) + grid.Padding.Size);
        foreach (var info in resizeInfos)
        {
            info.rectTransform.SizeDelta = axis.With(info.rectTransform.SizeDelta, info.initSize + length);
        }
    }

    /// <summary>A rectangle to resize, and its size without the grid.</summary>
    public sealed class ResizeInfo
    {
        [Authored] public UiEntity rectTransform = null!;
        [Authored] public float initSize;
    }
}
