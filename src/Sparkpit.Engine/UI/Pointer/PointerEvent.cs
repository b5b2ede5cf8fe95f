namespace Sparkpit.Engine.UI;

/// <summary>The pointer's place and its movement since the last event, both in screen pixels with y up.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
