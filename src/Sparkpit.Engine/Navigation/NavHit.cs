namespace Sparkpit.Engine.Navigation;

/// <summary>A point on a navigation surface, and how far it is from where the query started.</summary>
public readonly record struct NavHit(Vector3 Position, float Distance);
