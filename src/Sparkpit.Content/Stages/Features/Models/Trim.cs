using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The plates, borders and scatter that the features' models share.</summary>
internal static class Trim
{
    public static Finish WarningLamp { get; } = Lamp(0xFF5A1F);

    /// <summary>Takes the colour of its material, and glows in it.</summary>
    public static Finish TintedLamp { get; } = Lamp(0xFFFFFF);

    /// <summary>A plate sunk into the floor, with only its bevelled top showing.</summary>
    public static Solid Inlay(float width, float depth, Finish finish, float top = FeatureRig.Flush) =>
        Plate(Profile.Rect(width, depth).Rounded(Math.Min(0.3f, depth / 4)), 0.2f, finish, 0.03f).At(0, top - 0.1f, 0);

    /// <summary>A band of red and black stripes, lying on the floor.</summary>
    public static Solid DangerBand(float width, float depth) =>
        Flat(Profile.Rect(width, depth), Rubber).Striped(Facing.Top, Profile.Rect(width, depth), 0.3f, Danger, Rubber);

    /// <summary>A dark plate with danger stripes round its edge.</summary>
    public static Solid DangerPlate(float width, float depth, float band = 0.3f) =>
    [
        Inlay(width + 0.16f, depth + 0.16f, Frame),
        DangerBand(width, band).At(0, FeatureRig.Flush + 0.005f, (depth - band) / 2).MirroredZ(),
        DangerBand(band, depth - (2 * band)).At((width - band) / 2, FeatureRig.Flush + 0.005f, 0).Mirrored(),
    ];

    /// <summary>A ring of marks in two alternating finishes, lying on the floor.</summary>
    public static Solid DashedRing(float radius, float width, int dashes, Finish first, Finish? second = null) =>
        Repeat(dashes * 2, i => (i % 2 == 0 ? first : second) is { } finish
            ? Flat(Profile.Arc(radius, width, i * 180f / dashes, (i + 1) * 180f / dashes, steps: 2), finish)
            : []);

    public static Solid Hoop(float radius, float width, Finish finish, int sides = 32) =>
        Lathe(finish, sides, (radius, 0), (radius - width, 0));

    /// <summary>An oval with an uneven shore.</summary>
    public static Profile Blob(float width, float depth, float seed, int sides = 28) => new(Enumerable.Range(0, sides).Select(i =>
    {
        var angle = MathF.Tau * i / sides;
        var radius = 0.47f + (0.025f * MathF.Sin((3 * angle) + seed)) + (0.018f * MathF.Sin((5 * angle) + (2.3f * seed)));
        return new Vector2(MathF.Cos(angle) * width, MathF.Sin(angle) * depth) * radius;
    }));

    /// <summary>Details spread evenly over an oval, in a sunflower's spiral.</summary>
    public static Solid Scatter(float width, float depth, float areaEach, Func<int, Solid> detail)
    {
        const float GoldenAngle = 2.39996f;
        var count = Math.Max(2, (int)(width * depth / areaEach));
        return Repeat(count, i =>
        {
            var radius = MathF.Sqrt((i + 0.5f) / count) / 2;
            return detail(i).At(MathF.Cos(i * GoldenAngle) * radius * width, 0, MathF.Sin(i * GoldenAngle) * radius * depth);
        });
    }

    /// <summary>A detail on every point of an outline.</summary>
    public static Solid Along(Profile outline, Func<int, Solid> detail) =>
        Repeat(outline.Points.Length, i => detail(i).At(outline.Points[i].X, 0, outline.Points[i].Y));

    /// <summary>A repeatable number between two bounds, for the i-th of many details.</summary>
    public static float Vary(int i, float min, float max) => Maths.Lerp(min, max, i * 0.618034f % 1);
}
