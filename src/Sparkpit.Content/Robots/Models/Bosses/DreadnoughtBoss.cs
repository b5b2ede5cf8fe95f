/*
 * Builds a battleship boss that runs on treads: Model takes its wheels and belt from BossFittings
 * and passes on Shell, which stacks Deck on the hull and Bridge on the deck. These parts are
 * placed by their middles, so a new thickness for one calls for new heights above it.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.RobotFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A battleship on treads: raked prow, planked deck, bridge and twin funnels.</summary>
internal static class DreadnoughtBoss
{
    /// <summary>
    /// RoadWheels and Treads take the same two numbers and must go on doing so. The weapon mounts
    /// sit 0.08 above the deck, whose top is at 0.97 + 0.21 = 1.18.
    /// </summary>
    public static ChassisModel Model { get; } = new("Dreadnought", 0x5C7C9E, Shell)
    {
        Collider = Bounds.FromMinMax(new(-1.65f, -0.3f, -2.3f), new(1.65f, 1.1f, 2.2f)),
        Axles = BossFittings.RoadWheels(1.3f, 1.3f),
        Tracks = BossFittings.Treads(1.3f, 1.3f),
        Nose = 2.24f,
        UpperMounts = [new(-0.62f, 1.26f, 0.75f), new(0.62f, 1.26f, 0.75f)],
    };

    /// <summary>
    /// The funnels are stretched before they are pitched, so the oval follows their own lean. Mast
    /// and flag share a group and so tilt as one.
    /// </summary>
    private static Solid Shell() =>
    [
        Hull(
            Enamel(0xC2302A),
            0.06f,
            (0.9f, -0.3f, 1.4f),
            (0.9f, -0.3f, -1.9f),
            (0, -0.3f, 2),
            (0.92f, 0.8f, 1.5f),
            (0.92f, 0.8f, -2.2f),
            (0, 0.8f, 2.35f)),
        Deck(),
        Bridge().At(0, 1.76f, -0.42f),
        Group(Nozzle(0.36f, 1.5f, Paint, Ember), Band(0.3f, 0.2f, Danger, 10).At(0, 0.66f, 0))
            .Scaled(1, 1, 1.2f).Pitch(-12).At(0.52f, 1.1f, -1.5f).Mirrored(),
        Group(Rod(default, new(0, 1, 0), 0.03f, Steel, 4), Slab(Profile.Of((0, 0.98f), (0, 0.58f), (-0.7f, 0.8f)), 0.03f, Danger))
            .Pitch(-12).At(0, 1.15f, -2.25f),
    ];

    private static Solid Deck()
    {
        // One outline serves the plate and its planking. Scaled to 0.86 and 0.91, the planking
        // leaves a border of about 0.2 at the sides, 1.42 - 1.22, and 0.24 at the bow.
        var plan = Profile.Symmetric((0.9f, -2.45f), (1.42f, -1.8f), (1.42f, 1), (0.95f, 1.95f), (0, 2.7f));
        return Plate(plan, 0.42f, Paint, 0.06f)
            .Marked(Facing.Top, Matt(0xD9A864), plan.Scaled(0.86f, 0.91f))
            .Marked(Facing.Top, Wood, Profile.Rect(0.03f, 3.6f).At(0, -0.2f).Row(5, x: 0.4f))
            .Fitted(Facing.Sides, Dome(0.1f, 0.04f, Headlamp, 8), (-1.4f, 0), (-0.8f, 0), (-0.2f, 0), (0.4f, 0))
            .Marked(Facing.Front, Ivory, Teeth(7, 0.26f, -0.24f, 0, 0.12f))
            .Fitted(Facing.Top, Cylinder(0.18f, 0.3f, Iron, 8), (0, 1.9f))
            .At(0, 0.97f, 0);
    }

    /// <summary>
    /// The storeys are stacked from the lower one's middle: its top at 0.6 carries the upper
    /// storey, which ends at 1.16, just inside the roof. The dish and aerial share a pitch of 55 so
    /// that they point the same way.
    /// </summary>
    private static Solid Bridge() =>
    [
        Taper(1.5f, 1.2f, 1.2f, 1.2f, 0.9f, Paint).Fitted(Facing.Sides, Torus(0.2f, 0.07f, Danger, 8, 4), (0, 0)),
        Taper(1.2f, 0.56f, 0.9f, 1.5f, 1.1f, Ivory)
            .Marked(Facing.Front, Soot, Profile.Rect(1.16f, 0.36f))
            .Marked(Facing.Front, RedLamp, Slit(0.46f).At(0.29f, 0).Mirrored())
            .At(0, 0.88f, 0.05f),
        Block(1.62f, 0.1f, 1.24f, Frame).At(0, 1.2f, 0.08f),
        Cone(0.16f, 0.4f, Iron, 6, 0.06f).At(0, 1.24f, 0),
        Lathe(Steel, 10, (0, 0), (0.26f, 0.04f), (0.44f, 0.2f), (0.24f, 0.09f), (0, 0.06f)).Pitch(55).At(0, 1.66f, 0),
        Aerial(0.36f, RedLamp).Pitch(55).At(0, 1.68f, 0.03f),
    ];
}
