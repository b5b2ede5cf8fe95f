/*
 * Defines a harpoon gun that turns level on a raised turntable, with the harpoon shown in its
 * barrel. Gun and Barb are drawn at full size and scaled by the model, by 0.8 and 0.7. The muzzle
 * is already in final units, so it must be changed by hand if the gun's scale changes.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Content.Robots.WeaponFittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Robots;

/// <summary>A whaling gun with a reel of rope. The arm is the gun.</summary>
internal static class HarpoonWeapon
{
    /// <summary>
    /// The shot's hit box covers z 0.1 to 0.6: most of the head, whose tip is at about 0.69, but
    /// not the shaft's tail at -0.14.
    /// </summary>
    public static WeaponModel Model { get; } = new("Harpoon", 0x1F8FD6)
    {
        Base = new(() => Turntable() + Cylinder(0.16f, 0.24f, Steel, 8, 0).At(0, 0.22f, 0)),
        Arms = [new(() => Gun().Scaled(0.8f)) { Pivot = new(0, 0.46f, 0), Axis = Vector3.Up }],
        Muzzle = new(0, 0, 0.69f),
        Shot = new(() => Barb().Scaled(0.7f)) { HitBox = new(new(0, 0, 0.35f), new(0.4f, 0.4f, 0.5f)) },
        ShowsShot = true,
    };

    private static Solid Gun()
    {
        // Shared by the reel's coils and the loose line, so the two match.
        var rope = Matt(0xE3C088);
        return
        [
            Group(
                Lathe(Paint, 10, (0, -0.5f), (0.18f, -0.46f), (0.25f, -0.3f), (0.24f, 0.2f), (0.17f, 0.34f), (0.15f, 0.7f)),
                Band(0.265f, 0.09f, Brass, 10).Row(2, y: 0.36f).At(0, -0.06f, 0),
                Nozzle(0.2f, 0.24f, Brass).At(0, 0.64f, 0)).AlongZ(),
            Group(
                Torus(0.15f, 0.07f, rope, 8, 4).Row(3, y: 0.11f),
                Plate(Profile.Gear(0.27f, 0.06f, 8), 0.05f, Paint).Row(2, y: 0.38f)).AlongX().At(0, 0.4f, -0.26f),
            Horn(0.03f, 0.03f, rope, (0, 0.58f, -0.2f), (0, 0.4f, 0.4f), (0, 0.3f, 0.8f), (0, 0.04f, 0.98f)),
        ];
    }

    /// <summary>
    /// Two heads cross at right angles, one flat and one upright.
    /// </summary>
    private static Solid Barb() =>
    [
        Rod(new(0, 0, -0.2f), new(0, 0, 0.6f), 0.055f, Iron),
        Plate(Profile.Symmetric((0, 0.98f), (0.34f, 0.3f), (0.1f, 0.46f), (0.06f, 0.3f)), 0.08f, Steel, 0.025f),
        Slab(Profile.Of((0.9f, 0), (0.36f, 0.24f), (0.48f, 0), (0.36f, -0.24f)), 0.05f, Steel),
    ];
}
