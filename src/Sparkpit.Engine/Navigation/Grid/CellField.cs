namespace Sparkpit.Engine.Navigation;

/// <summary>The baked floor: cells in columns, row by row from the south-west. It does not change after baking.</summary>
internal sealed class CellField(Lattice lattice, Cell[] cells, int[] columnStarts)
{
    public const float CellSize = 0.5f;

    public Lattice Lattice => lattice;

    public Cell[] Cells => cells;

    /// <summary>The cells of a column; none for one outside the field.</summary>
    public (int First, int End) Column(int x, int z) =>
        lattice.Contains(x, z) && lattice.IndexOf(x, z) is var column
            ? (columnStarts[column], columnStarts[column + 1])
            : default;

    public float HeightAt(int cell, Vector2 point) =>
        cells[cell].Height + Vector2.Dot(cells[cell].Slope, point - Lattice.CenterOf(cells[cell].X, cells[cell].Z));

    public bool Overlaps(Vector2 center, float radius) =>
        Vector2.Distance(center, Vector2.Clamp(center, lattice.Min, lattice.Max)) <= radius;
}
