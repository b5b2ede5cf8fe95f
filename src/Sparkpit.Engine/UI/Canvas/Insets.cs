/*
 * Stores four side distances and applies them to a rectangle.
 */
namespace Sparkpit.Engine.UI;

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => Min + Max;

    /// <summary>
    /// Insets of 10 turn a rectangle from (0, 0) to (100, 50) into (10, 10) to (90, 40); negative
    /// insets enlarge it.
    /// </summary>
    public Rect Shrink(Rect rect) => Rect.FromMinMax(rect.Min + Min, rect.Max - Max);
}
