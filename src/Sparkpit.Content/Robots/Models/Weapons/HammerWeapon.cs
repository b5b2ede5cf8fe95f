/*
 * Defines an overhead hammer that swings about a low pivot between two cheeks. Sledge builds shaft
 * and head from the pivot along z, for the normal arm with nothing added and for longer ones.
 * Parts near the pivot keep their place; the collar and head follow the reach.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A sledge on a long shaft, with a striking plate on each face. The arm is drawn level, with its face down.</summary>
internal static class HammerWeapon
{
    /// <summary>
    /// Distance from pivot to head centre, shared by the solid and the hit box.
    /// </summary>
    private const float Reach = 2.3f;

    public static WeaponModel Model { get; } = new("Hammer", 0xF0352B)
    {
        Base = new(() => Cheeks(0.38f, 0.34f)),
        Arms =
        [
            new(() => Sledge(0))
            {
                // Swing runs from just past upright to 5 degrees below level. The hit box's height
                // of 1.2 reaches both striking faces, 0.6 from the shaft's line.
                Reaching = Sledge,
                Pivot = new(0, 0.38f, 0),
                Axis = Vector3.Right,
                Swing = (-95, 5),
                ShownAngle = -42,
                HitBox = new(new(0, 0, Reach), new(0.72f, 1.2f, 0.72f)),
            },
        ],
    };

    /// <summary>The arm, its head <paramref name="further"/> beyond its usual reach.</summary>
    private static Solid Sledge(float further)
    {
        // With further at 0.7 this is 3: the shaft is centred at 1.5 so it still starts at the
        // pivot, and the collar is at 2.58.
        var reach = Reach + further;
        return
        [
            Hub(0.22f, 0.32f, Frame),
            Block(0.17f, 0.2f, reach, Iron).At(0, 0, reach / 2),
            Block(0.25f, 0.28f, 0.6f, Frame).Hazarded(Facing.Sides, Profile.Rect(0.5f, 0.18f), 0.09f).At(0, 0, 0.62f),
            Block(0.27f, 0.3f, 0.3f, Frame).At(0, 0, reach - 0.42f),
            Block(0.64f, 0.72f, 0.64f, Paint, 0.07f)
                .Marked(Facing.Sides, Ivory, Profile.Star(0.24f, 0.1f).Turned(-90))
                .Fitted(Facing.Front, Bolt(0.13f), (0, 0))
                .At(0, 0, reach),
            Taper(0.76f, 0.26f, 0.76f, 0.64f, 0.64f, Steel, bevel: 0.06f)
                .Marked(Facing.Top, Iron, Profile.Circle(0.22f, 10))
                .Fitted(Facing.Top, Bolt(0.11f), (0, 0))
                .At(0, 0.47f, 0).AlongZ().MirroredZ().Pitch(90).At(0, 0, reach),
        ];
    }
}
