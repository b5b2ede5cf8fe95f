using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Navigation;

/// <summary>One square of floor. Where floors lie over each other, a column of the field holds several.</summary>
internal struct Cell
{
    public const int None = -1;

    public int X;
    public int Z;

    /// <summary>At the centre.</summary>
    public float Height;

    /// <summary>The rise for each metre along x and z.</summary>
    public Vector2 Slope;

    /// <summary>By side: the cell that can be driven on to, or none.</summary>
    public BySide Neighbours;

    [InlineArray(Side.Count)]
    public struct BySide
    {
        private int _first;
    }
}
