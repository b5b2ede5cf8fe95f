namespace Sparkpit.Content.Art;

/// <summary>The white shapes that particles and lines are drawn with. Solid ones hold their colour over a sunlit floor.</summary>
public static class EffectLooks
{
    private const int Pixels = 64;

    /// <summary>A soft ball of light.</summary>
    public static Material Glow { get; } = Look(Blend.Additive, point => Square(Maths.Clamp01(1 - point.Length())));

    public static Material Dot { get; } = Look(Blend.Alpha, point => Edge(0.9f - point.Length(), softness: 0.4f));

    /// <summary>
    /// Metal at white heat: a white middle that cools to amber at a soft rim. Streaked, it is a spark; wide, the core of a
    /// blow. <see cref="HotLight"/> shares its picture, so that a blow's parts go to the graphics card together.
    /// </summary>
    public static Material Hot { get; } = Look(
        Blend.Alpha,
        point => MathF.Pow(Maths.Clamp01((1 - point.Length()) / 0.7f), 1.5f),
        tint: point => Color.Lerp(Color.White, Color.Hex(0xFF8A2A), Maths.SmoothStep((point.Length() - 0.2f) / 0.55f)));

    /// <summary>The same heat as light that adds, which brightens what lies under it.</summary>
    public static Material HotLight { get; } = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        Texture = Hot.Texture,
    };

    /// <summary>A cartoon cloud, lit from above.</summary>
    public static Material Puff { get; } = Look(
        Blend.Alpha,
        point =>
            Edge(0.8f + (0.14f * Math.Abs(MathF.Sin(2.5f * MathF.Atan2(point.Y, point.X)))) - point.Length(), softness: 0.16f),
        shade: point => Maths.Lerp(1, 0.72f, Maths.SmoothStep(Vector2.Distance(point, new Vector2(-0.25f, -0.35f)) - 0.35f)));

    /// <summary>A four-pointed twinkle.</summary>
    public static Material Star { get; } =
        Look(Blend.Alpha, point =>
            Edge(1 - MathF.Sqrt(Math.Abs(point.X)) - MathF.Sqrt(Math.Abs(point.Y)) + 0.02f, softness: 0.12f));

    /// <summary>The jagged star of a blow.</summary>
    public static Material Bang { get; } = Look(Blend.Alpha, point =>
        Edge(0.45f + (0.5f * Square(Maths.PingPong(MathF.Atan2(point.Y, point.X) * 8 / MathF.PI, 1))) - point.Length()));

    /// <summary>A broad band, which still reads as a ring when it is seen low over a floor, squashed.</summary>
    public static Material Ring { get; } =
        Look(Blend.Alpha, point => Edge(0.96f - point.Length()) * Edge(point.Length() - 0.5f, 0.3f));

    /// <summary>A scrap of metal, lit on one face, with a dark rim that parts it from a floor of its own shade.</summary>
    public static Material Shard { get; } = Look(
        Blend.Alpha,
        point => Edge(ShardInside(point)),
        shade: point => (point.X > 0 ? 0.65f : 1) * Maths.Lerp(0.25f, 1, Maths.SmoothStep((ShardInside(point) - 0.08f) / 0.1f)));

    /// <summary>
    /// A solid chunk, seen across a corner: a lit top face over a face in half shade and one in shadow, in a dark rim. A
    /// tumbling one shows it mirrored past its edge, as its other side.
    /// </summary>
    public static Material Chunk { get; } = Look(
        Blend.Alpha,
        point => Edge(ChunkInside(point)),
        shade: point => ChunkFace(point) * Maths.Lerp(0.22f, 1, Maths.SmoothStep((ChunkInside(point) - 0.07f) / 0.09f)));

    /// <summary>A tongue of flame: round where it leaves, drawn out to a soft point ahead, fuller and brighter inside.</summary>
    public static Material Flame { get; } = Look(
        Blend.Alpha,
        point => Edge(TongueInside(point), softness: 0.28f),
        shade: point => Maths.Lerp(1, 0.78f, Maths.SmoothStep((Vector2.Distance(point, new Vector2(0, 0.35f)) - 0.1f) / 0.5f)));

    /// <summary>A sharp streak of moving air: a white line along the middle with a blue edge, fading at both ends.</summary>
    public static Material Gust { get; } = Look(
        Blend.Alpha,
        point => Edge(0.55f - Math.Abs(point.X), softness: 0.25f) * Edge(1 - Math.Abs(point.Y), softness: 0.6f),
        tint: point => Color.Lerp(Color.White, Color.Hex(0x7CC8FF), Maths.SmoothStep((Math.Abs(point.X) - 0.12f) / 0.35f)));

    /// <summary>A thin bright ring with a soft glow inside it, the front of a blast running out over the floor.</summary>
    public static Material BlastRing { get; } = Look(
        Blend.Additive,
        point => (Edge(0.97f - point.Length(), 0.05f) * Edge(point.Length() - 0.8f, 0.12f))
            + (0.35f * Edge(0.8f - point.Length(), 0.05f) * Square(point.Length())));

    public static Material Paper { get; } =
        Look(Blend.Alpha, point => Edge(Math.Min(0.9f - Math.Abs(point.X), 0.5f - Math.Abs(point.Y))));

    /// <summary>A zigzag along the particle's way.</summary>
    public static Material Zap { get; } = Look(Blend.Alpha, point =>
        Edge((0.28f * (1 - Math.Abs(point.Y))) - Math.Abs(point.X - ((Maths.PingPong(point.Y * 2.4f, 1) - 0.5f) * 0.6f)) + 0.05f));

    /// <summary>For lines and bolts: solid along the middle, fading to the edges.</summary>
    public static Material Beam { get; } = Look(Blend.Alpha, point => Edge(1 - Math.Abs(point.Y), softness: 0.8f));

    private static float Square(float value) => value * value;

    /// <summary>How far a point lies inside the scrap's outline: 0 on it, less outside.</summary>
    private static float ShardInside(Vector2 point) =>
        Math.Min(0.7f - point.Y, point.Y + 0.9f - Math.Abs((point.X * 2) + (point.Y * 0.4f)));

    /// <summary>Inside a teardrop whose round end, 0.62 across the middle, lies behind, and whose point reaches the front.</summary>
    private static float TongueInside(Vector2 point)
    {
        const float Back = 0.3f, Radius = 0.62f;
        return point.Y >= Back
            ? Radius - Vector2.Distance(point, new Vector2(0, Back))
            : Math.Min((Radius * Maths.Clamp01((point.Y + 1) / (Back + 1))) - Math.Abs(point.X), point.Y + 0.98f);
    }

    /// <summary>The chunk's outline: a six-sided stone, a little squat and cut at one corner.</summary>
    private static float ChunkInside(Vector2 point)
    {
        var inside = float.PositiveInfinity;
        for (var side = 0; side < 6; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.PI / 3);
            var reach = side switch { 1 => 0.72f, 4 => 0.8f, _ => 0.88f };
            inside = Math.Min(inside, reach - ((point.X * cos) + (point.Y * 1.12f * sin)));
        }

        return inside;
    }

    /// <summary>Lit from above and left: the top face full, the left in half shade, the right in shadow.</summary>
    private static float ChunkFace(Vector2 point)
    {
        var degrees = MathF.Atan2(-(point.Y + 0.08f), point.X - 0.05f) / Maths.Deg2Rad;
        return degrees switch
        {
            > 30 and < 150 => 1,
            >= 150 or < -90 => 0.68f,
            _ => 0.42f,
        };
    }

    private static float Edge(float inside, float softness = 0.06f) => Maths.SmoothStep(inside / softness);

    // Each function takes points from -1 to 1, with y down.
    private static Material Look(
        Blend blend, Func<Vector2, float> cover, Func<Vector2, float>? shade = null, Func<Vector2, Color>? tint = null) => new()
        {
            Shading = Shading.Unlit,
            Blend = blend,
            Texture = new Texture(() => Bitmap.Generate(Pixels, Pixels, uv =>
            {
                var point = (uv * 2) - Vector2.One;
                return (tint?.Invoke(point) ?? Color.Grey(shade?.Invoke(point) ?? 1)).WithAlpha(cover(point));
            })),
        };
}
