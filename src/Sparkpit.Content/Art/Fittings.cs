using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Art;

/// <summary>Small hardware for any model. Each stands on y = 0, ready to be <c>Fitted</c> to a surface.</summary>
public static class Fittings
{
    public static Solid Bolt(float radius = 0.06f, Finish? finish = null) =>
        Cone(radius, radius * 0.7f, finish ?? Steel, 6, radius * 0.8f);

    /// <summary>A third of a bolt's triangles, for long rows.</summary>
    public static Solid Rivet(float radius = 0.05f, Finish? finish = null) => Cone(radius, radius * 0.6f, finish ?? Steel, 6);

    /// <summary>A steel point in a dark collar.</summary>
    public static Solid Spike(float radius, float length, Finish? finish = null) =>
    [
        Cone(radius * 1.3f, radius * 0.55f, Frame, 7, radius * 1.15f).At(0, -radius * 0.15f, 0),
        Cone(radius, length, finish ?? Steel, 7),
    ];

    /// <summary>A round lamp in a bezel.</summary>
    public static Solid Lens(float radius, Finish light, Finish? bezel = null) =>
    [
        Cone(radius * 1.34f, radius * 0.7f, bezel ?? Frame, 12, radius * 1.2f).At(0, -radius * 0.35f, 0),
        Lathe(light, 12, (radius, radius * 0.35f), (radius * 0.65f, radius * 0.62f), (0, radius * 0.72f)),
    ];

    /// <summary>An oblong lamp in a bezel.</summary>
    public static Solid Strip(float width, float depth, Finish light) =>
        [Box(width + 0.07f, 0.06f, depth + 0.07f, Frame), Box(width, 0.09f, depth, light)];

    /// <summary>A dark opening crossed by slats that run along x.</summary>
    public static Solid Vent(float width, float depth, int slats, Finish? finish = null) =>
    [
        Box(width, 0.03f, depth, Soot),
        Wedge(width, 0.06f, depth / slats * 0.6f, finish ?? Iron, bevel: 0).At(0, 0.035f, 0).Row(slats, z: depth / slats),
    ];

    /// <summary>An open pipe end with a flared lip and a dark, or glowing, throat.</summary>
    public static Solid Nozzle(float radius, float length, Finish finish, Finish? throat = null, int sides = 10) =>
    [
        Lathe(
            finish,
            sides,
            (radius * 0.78f, 0),
            (radius * 0.78f, length - (radius * 0.9f)),
            (radius, length - (radius * 0.7f)),
            (radius, length),
            (radius * 0.74f, length)),
        Lathe(throat ?? Soot, sides, (radius * 0.74f, length), (0, length - (radius * 0.5f))),
    ];

    /// <summary>A band around something round, centred on y = 0.</summary>
    public static Solid Band(float radius, float height, Finish finish, int sides = 12) =>
        Lathe(
            finish,
            sides,
            (radius * 0.8f, -height / 2),
            (radius, -height / 2),
            (radius, height / 2),
            (radius * 0.8f, height / 2));

    /// <summary>With an area painted in yellow and black warning stripes.</summary>
    public static Solid Hazarded(this Solid solid, Facing facing, Profile area, float stripeWidth = 0.13f) =>
        solid.Striped(facing, area, stripeWidth, Hazard, Rubber);
}
