/*
 * Builds a front weapon from one fixed piece, with a hit box written out by hand. Wall joins the
 * bracket and struts to a face made of one Crest and a mirrored pair of Wings, so a change to Wing
 * shows on both sides, while the box must be changed separately.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A broad, spiked shield with a crest. It has no moving piece.</summary>
internal static class ShieldWeapon
{
    public static WeaponModel Model { get; } = new("Shield", 0x3D6BFF)
    {
        IsFront = true,
        Base = new(Wall) { HitBox = Bounds.FromMinMax(new(-1.15f, -0.36f, 0.1f), new(1.15f, 0.56f, 0.72f)) },
    };

    /// <summary>
    /// The first shift brings a wing's inner edge from x = -0.4 to 0.02, so the yaw swings it about
    /// that edge before it moves out beside the crest. The face is tilted last, as a whole.
    /// </summary>
    private static Solid Wall() =>
    [
        Bracket(),
        Beam(new(0.3f, 0, 0.1f), new(0.45f, 0, 0.45f), 0.16f, 0.22f, Iron).Mirrored(),
        Group(Crest(), Wing().At(0.42f, 0, 0).Yaw(16).At(0.46f, 0, -0.02f).Mirrored()).Pitch(-14).At(0, 0.06f, 0.56f),
    ];

    private static Solid Crest()
    {
        var outline = Profile.Symmetric((0, -0.5f), (0.44f, -0.32f), (0.56f, 0.1f), (0.56f, 0.54f), (0, 0.66f));
        return Extrude(outline, 0.2f, Steel, 0.05f)
            .Marked(Facing.Front, Paint, outline.Scaled(0.78f, 0.8f))
            .Marked(Facing.Front, Brass, Profile.Star(0.36f, 0.19f, 8).At(0, 0.08f))
            .Fitted(Facing.Front, Spike(0.12f, 0.36f), (0, 0.08f))
            .At(0, 0, 0.06f);
    }

    private static Solid Wing() => Extrude(
        Profile.Of((-0.4f, -0.44f), (0.32f, -0.44f), (0.36f, 0.2f), (-0.4f, 0.44f)), 0.14f, Paint, 0.04f)
        .Hazarded(Facing.Front, Profile.Rect(0.62f, 0.16f).At(-0.04f, -0.3f))
        .Fitted(Facing.Front, Spike(0.09f, 0.26f), (0.02f, 0.04f));
}
