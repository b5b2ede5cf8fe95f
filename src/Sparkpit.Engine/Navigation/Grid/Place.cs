namespace Sparkpit.Engine.Navigation;

/// <summary>A spot on a particular surface. It is valid until that surface is next carved.</summary>
internal readonly record struct Place(NavSurface Surface, Spot Spot)
{
    public Vector3 World => Surface.ToWorld(Surface.Grid.Lift(Spot));

    /// <summary>Places with the same island are connected without a link.</summary>
    public (NavSurface Surface, int Number) Island => (Surface, Surface.Grid.Regions[Spot.Region].Island);
}
