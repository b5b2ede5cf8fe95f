namespace Sparkpit.Engine.UI;

/// <summary>Gives its children one size and fills rows with them, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored] public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    [Authored] public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>When this and <see cref="Rows"/> are both 0, there are as many columns as fit.</summary>
    [Authored] public int Columns { get; set => Change(ref field, value); }

    [Authored] public int Rows { get; set => Change(ref field, value); }

    internal override Extent Measure(Axis axis) => Extent.Fixed(axis.Of(BlockSize(Members().Count) + Padding.Size));

    internal override void Arrange(Axis axis)
    {
        var members = Members();
        var (columns, start) = (ColumnsFor(members.Count), Start(axis, axis.Of(BlockSize(members.Count))));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            Place(members[i], axis, start + axis.Of(cell * (CellSize + Spacing)), axis.Of(CellSize));
        }
    }

    private int ColumnsFor(int count) => Math.Max(1, (Columns, Rows) switch
    {
        ( > 0, _) => Columns,
        (_, > 0) => Maths.CeilToInt(count / (float)Rows),
        _ => (int)((Room(Axis.Horizontal) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)),
    });

    /// <summary>
    /// A fixed number of columns is kept even when there are fewer children, so that they do not shift as it fills.
    /// </summary>
    private Vector2 BlockSize(int count)
    {
        var columns = ColumnsFor(count);
        var cells = new Vector2(Columns > 0 ? columns : Math.Min(columns, count), Maths.CeilToInt(count / (float)columns));
        return Vector2.Max(Vector2.Zero, (cells * (CellSize + Spacing)) - Spacing);
    }
}
