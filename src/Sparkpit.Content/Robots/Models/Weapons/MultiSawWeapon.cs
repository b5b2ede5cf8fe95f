/*
 * Defines a front weapon with level blades on a fixed spider. The blades, the beams that carry
 * them and the bolts above them are generated from s_axles, so a new entry there adds a complete
 * arm.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>Three flat saws on a fan of arms. The tools are the blades.</summary>
internal static class MultiSawWeapon
{
    /// <summary>
    /// Must stay above Model, whose initialiser enumerates it at once and would throw on null.
    /// Neighbouring axles are about 0.8 apart while the blades are 0.5 in radius, so the outer pair
    /// sits 0.12 lower to pass beneath the middle one.
    /// </summary>
    private static readonly Vector3[] s_axles = [new(-0.72f, -0.12f, 0.72f), new(0, 0, 1.08f), new(0.72f, -0.12f, 0.72f)];

    public static WeaponModel Model { get; } = new("MultiSaw", 0x23B8A6)
    {
        IsFront = true,
        Base = new(Spider),
        Tools = [.. s_axles.Select(axle => new Piece(() => SawBlade(0.5f, 10)) { Pivot = axle, Axis = Vector3.Up })],
    };

    private static Solid Spider() =>
    [
        Bracket(1.1f),
        Taper(0.7f, 0.3f, 0.42f, 0.54f, 0.3f, Paint).Fitted(Facing.Top, Lens(0.08f, RedLamp), (0, 0)).At(0, 0.18f, 0.3f),
        Repeat(
            s_axles.Length,
            i => Beam(new(s_axles[i].X * 0.3f, 0.14f, 0.25f), s_axles[i] + new Vector3(0, 0.15f, 0), 0.2f, 0.12f, Paint)),
        Repeat(s_axles.Length, i => Bolt(0.14f, Iron).At(s_axles[i] + new Vector3(0, 0.14f, 0))),
    ];
}
