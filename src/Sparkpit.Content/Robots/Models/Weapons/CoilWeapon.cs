using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>
/// A lightning coil. The tool is the orb on top, left dull so that its material's emission can show the charge.
/// </summary>
internal static class CoilWeapon
{
    private static readonly Vector3 s_orb = new(0, 1.3f, 0);

    public static WeaponModel Model { get; } = new("Coil", 0x3D6BFF)
    {
        Base = new(Tower),
        Tools = [new(() => Ball(0.27f, CyanLamp with { Surface = new(gloss: 1, glow: 0.45f) })) { Pivot = s_orb }],
        Muzzle = s_orb,
    };

    private static Solid Tower() =>
    [
        Turntable(),
        Cone(0.36f, 0.3f, Paint, 8, 0.26f).Marked(Facing.Sides, Hazard, Profile.Lightning(0.24f).At(0, 0.15f)).At(0, 0.11f, 0),
        Cylinder(0.11f, 0.7f, CyanLamp, 8, 0).At(0, 0.72f, 0),
        Repeat(3, i => Torus(0.22f - (i * 0.03f), 0.06f, Copper, 10, 4).At(0, 0.5f + (i * 0.17f), 0)),
        Torus(0.32f, 0.1f, Steel, 12, 6).At(0, 1.08f, 0),
        Horn(0.045f, 0.01f, Paint, (0, 1.1f, 0.36f), (0, 1.36f, 0.5f), (0, 1.62f, 0.28f)).Ring(3),
    ];
}
