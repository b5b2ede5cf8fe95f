using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>The pieces and markings that many robots share.</summary>
internal static class RobotFittings
{
    /// <summary>The round pad under an upper weapon. Its top is at y = 0, and its skirt reaches down into any shell.</summary>
    public static Solid UpperPad() =>
    [
        Lathe(Frame, 12, (0.47f, -0.3f), (0.47f, -0.05f), (0.42f, 0), (0.3f, 0)),
        Lathe(Steel, 12, (0.3f, 0), (0.2f, 0)),
        Lathe(Soot, 12, (0.2f, 0), (0, 0)),
    ];

    /// <summary>The plate that a front weapon bolts to. Its face is at z = 0, and it reaches back into any shell.</summary>
    public static Solid Hitch() =>
        Block(0.96f, 0.34f, 0.5f, Frame).Hazarded(Facing.Front, Profile.Rect(0.8f, 0.18f), 0.1f).At(0, 0, -0.25f);

    public static Solid Underframe(float width, float length) =>
        Taper(width - 0.2f, 0.26f, length - 0.3f, width, length, Frame).At(0, -0.22f, 0);

    /// <summary>A mudguard over a right wheel of the usual size.</summary>
    public static Solid Fender(float z, Finish finish, float halfTrack = 1, float from = 25, float to = 155) =>
        Slab(Profile.Arc(0.63f, 0.1f, from, to, 5), 0.54f, finish, 0.03f).At(halfTrack - 0.02f, -0.14f, z);

    /// <summary>A round, staring eye.</summary>
    public static Solid Eye(float radius, Finish iris) =>
    [
        Lens(radius, iris),
        Dome(radius * 0.48f, radius * 0.26f, Soot, 8).At(0, radius * 0.6f, 0),
        Cone(radius * 0.16f, radius * 0.05f, Headlamp, 6).At(radius * 0.2f, radius * 0.84f, radius * 0.2f),
    ];

    /// <summary>The outline of a scowling right eye.</summary>
    public static Profile Slit(float width) =>
        Profile.Of((-0.5f, -0.02f), (-0.2f, -0.24f), (0.32f, -0.2f), (0.5f, 0.3f)).Scaled(width, width);

    /// <summary>The outlines of a row of teeth along x, rooted on y = 0. A negative length hangs them down.</summary>
    public static Profile[] Teeth(int count, float width, float length, float x, float y) =>
        Profile.Of((-width / 2, 0), (width / 2, 0), (0, length)).At(x, y).Row(count, x: width);

    /// <summary>The outline of hot-rod flames that lick towards -x.</summary>
    public static Profile Flames(float length, float height) => Profile
        .Of(
            (0.5f, -0.5f),
            (0.5f, 0.5f),
            (-0.15f, 0.5f),
            (0.12f, 0.24f),
            (-0.5f, 0.08f),
            (0.05f, -0.1f),
            (-0.3f, -0.38f),
            (0.1f, -0.5f))
        .Scaled(length, height);

    public static Solid Aerial(float height, Finish tip) =>
    [
        Cone(0.07f, 0.12f, Frame, 6, 0.04f),
        Rod(default, new Vector3(0, height, 0), 0.018f, Steel, 4),
        Ball(0.075f, tip, 7).At(0, height, 0),
    ];

    /// <summary>A coil-over shock absorber.</summary>
    public static Solid Spring(Vector3 from, Vector3 to, Finish coil) =>
    [
        Rod(from, to, 0.05f, Steel),
        Lathe(coil, 7, (0.05f, -0.035f), (0.12f, 0), (0.05f, 0.035f))
            .Row(4, y: Vector3.Distance(from, to) / 6)
            .Turned(Quaternion.FromTo(Vector3.Up, to - from))
            .At((from + to) / 2),
    ];
}
