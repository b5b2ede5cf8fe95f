namespace Sparkpit.Engine.Navigation;

/// <summary>A rectangle of open cells. Any straight line inside it can be driven.</summary>
internal struct Region
{
    public Lattice Columns;
    public Vector2 Min;
    public Vector2 Max;
    public int SouthWestCell;

    /// <summary>Its stretch of the map's borders.</summary>
    public (int First, int End) Borders;

    public int Island;
}
