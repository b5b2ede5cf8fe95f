namespace Sparkpit.Engine.Navigation;

/// <summary>A stretch of a region's side, and the region beyond it; none where the surface ends.</summary>
internal readonly record struct Border(int Side, Vector2 Min, Vector2 Max, int Beyond);
