namespace Sparkpit.Content.Screens;

/// <summary>
/// Where a rectangle goes in its parent: flush against a side or corner, then moved <see cref="By"/> some distance. y is up.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static At Fill => Inset(0);

    public static At Inset(float all) => Inset(all, all, all, all);

    public static At Inset(float horizontal, float vertical) => Inset(horizontal, vertical, horizontal, vertical);

    public static At Inset(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, bottom + top));

    public static At Center(float width, float height) => Point(0.5f, 0.5f, width, height);

    public static At Top(float width, float height) => Point(0.5f, 1, width, height);

    public static At Bottom(float width, float height) => Point(0.5f, 0, width, height);

    public static At Left(float width, float height) => Point(0, 0.5f, width, height);

    public static At Right(float width, float height) => Point(1, 0.5f, width, height);

    public static At TopLeft(float width, float height) => Point(0, 1, width, height);

    public static At TopRight(float width, float height) => Point(1, 1, width, height);

    public static At BottomLeft(float width, float height) => Point(0, 0, width, height);

    public static At BottomRight(float width, float height) => Point(1, 0, width, height);

    /// <summary>Across the parent, less a margin on either side.</summary>
    public static At TopStrip(float height, float margin = 0) => Strip(1, height, margin);

    /// <inheritdoc cref="TopStrip"/>
    public static At MiddleStrip(float height, float margin = 0) => Strip(0.5f, height, margin);

    /// <inheritdoc cref="TopStrip"/>
    public static At BottomStrip(float height, float margin = 0) => Strip(0, height, margin);

    /// <summary>For the child of a row, column or grid, which decides the position.</summary>
    public static At Size(float width, float height) => Center(width, height);

    public At By(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>
    /// The same rectangle about another pivot. It is the middle unless this is called, so that things scale in place.
    /// </summary>
    public At Pivoted(float x, float y) =>
        this with { Pivot = new(x, y), Position = Position + ((new Vector2(x, y) - Pivot) * SizeDelta) };

    /// <summary>How far a skin drawn for some height must shrink to suit this place; 1 where the height is stretched.</summary>
    public float DetailFor(float height) => AnchorMin.Y == AnchorMax.Y && SizeDelta.Y > 0 ? Math.Min(1, SizeDelta.Y / height) : 1;

    public UiEntity Create(string name) => Apply(new UiEntity(name));

    public UiEntity Apply(UiEntity rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = this;
        return rect;
    }

    private static At Point(float x, float y, float width, float height) =>
        new At(new(x, y), new(x, y), new(x, y), default, new(width, height)).Pivoted(0.5f, 0.5f);

    private static At Strip(float y, float height, float margin) =>
        new At(new(0, y), new(1, y), new(0.5f, y), default, new(-2 * margin, height)).Pivoted(0.5f, 0.5f);
}
