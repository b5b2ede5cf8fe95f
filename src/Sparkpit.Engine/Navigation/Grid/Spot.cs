namespace Sparkpit.Engine.Navigation;

/// <summary>A point in a surface's own space, and the region that it lies in.</summary>
internal readonly record struct Spot(int Region, Vector2 Point);
