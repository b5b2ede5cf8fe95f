namespace Sparkpit.Engine.Navigation;

/// <summary>A solid stretch of one column, linked to the column's next. Its top may be a floor.</summary>
internal readonly record struct Slab(float Bottom, float Top, bool IsFloor, Vector2 Slope, int Next);
