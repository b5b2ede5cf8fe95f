/*
 * Maps between positions in a surface's plane, columns of CellSize, and indices into arrays with
 * one entry per column. In the Vector2 values, Y holds z. SlabField and CellField share its row by
 * row numbering, so the order in IndexOf must match the order in which cells are baked.
 */
namespace Sparkpit.Engine.Navigation;

/// <summary>A rectangle of columns, ends included. Column (0, 0) has its south-west corner at the surface's origin.</summary>
internal readonly record struct Lattice(int MinX, int MinZ, int MaxX, int MaxZ)
{
    /// <summary>
    /// Zero or less when Within finds no overlap in x, as that leaves MinX above MaxX.
    /// </summary>
    public int Width => MaxX - MinX + 1;

    public int Count => Width * (MaxZ - MinZ + 1);

    public Vector2 Min => CornerOf(MinX, MinZ);

    public Vector2 Max => CornerOf(MaxX + 1, MaxZ + 1);

    /// <summary>
    /// Floor, unlike a bare cast, rounds down below zero: -0.2 falls in column -1, not 0.
    /// </summary>
    public static int ColumnAt(float coordinate) => (int)MathF.Floor(coordinate / CellField.CellSize);

    public static Vector2 CornerOf(int x, int z) => new Vector2(x, z) * CellField.CellSize;

    public static Vector2 CenterOf(int x, int z) => new Vector2(x + 0.5f, z + 0.5f) * CellField.CellSize;

    public static Lattice Around(Vector2 min, Vector2 max) =>
        new(ColumnAt(min.X), ColumnAt(min.Y), ColumnAt(max.X), ColumnAt(max.Y));

    /// <summary>The columns of this lattice that the rectangle touches.</summary>
    public Lattice Within(Vector2 min, Vector2 max) => new(
        Math.Max(MinX, ColumnAt(min.X)),
        Math.Max(MinZ, ColumnAt(min.Y)),
        Math.Min(MaxX, ColumnAt(max.X)),
        Math.Min(MaxZ, ColumnAt(max.Y)));

    public bool Contains(int x, int z) => x >= MinX && x <= MaxX && z >= MinZ && z <= MaxZ;

    /// <summary>
    /// Does not check the range; a column outside can yield another column's index, so test
    /// Contains first.
    /// </summary>
    public int IndexOf(int x, int z) => ((z - MinZ) * Width) + x - MinX;
}
