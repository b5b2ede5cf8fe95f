using static Sparkpit.Content.Art.Finishes;

namespace Sparkpit.Content.Robots;

/// <summary>Both treads of a tracked chassis, as one mesh in the body's space.</summary>
public sealed class TrackModel(Profile path, float halfTrack, float width, float growth = 1)
{
    /// <summary>The scale at which a wheel rolls on the inside of a tread.</summary>
    public const float WheelScale = 1 - (Thickness / WheelModel.Radius);

    /// <summary>Metres of tread to one repeat of the texture.</summary>
    public const float LinkLength = 0.3f;

    private const float Thickness = 0.11f;

    private static readonly Texture s_link = new(() => Bitmap.Generate(32, 32, LinkColor)) { Repeats = true };

    private readonly Lazy<Mesh> _mesh = new(() => ChassisModel.Grown(
        Belts.Belt(path, width, Thickness, LinkLength, new Finish(Color.White, Frame.Surface)).At(halfTrack, 0, 0).Mirrored(),
        growth).ToMesh());

    public Mesh Mesh => _mesh.Value;

    /// <inheritdoc cref="ChassisModel.Grown(float)"/>
    public TrackModel Grown(float factor) => new(path, halfTrack, width, growth * factor);

    /// <summary>A material for one robot's treads. They run forward as its texture offset's y grows.</summary>
    public static Material NewMaterial() => new() { Texture = s_link };

    private static Color LinkColor(Vector2 uv) => Maths.Repeat(uv.Y + (Math.Abs(uv.X - 0.5f) * 0.5f), 1) switch
    {
        < 0.2f => Color.Hex(0x14151D),
        < 0.32f => Color.Hex(0x8D97AE),
        < 0.62f => Color.Hex(0x555C73),
        _ => Color.Hex(0x363B4E),
    };
}
