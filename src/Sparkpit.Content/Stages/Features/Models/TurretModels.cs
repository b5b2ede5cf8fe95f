/*
 * Builds the coil, its globe and range disc, and the gun tower with its gunhouse, barrel, shell
 * and crosshair. Each is a lazy mesh, made on the first read and shared afterwards. The tower's
 * pieces are separate meshes, with gunhouse and barrel modelled round their own origins, and they
 * fit together only through the constants and offsets used here.
 */
using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Content.Art.Fittings;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>The look of the coil and of the gun tower.</summary>
internal static class TurretModels
{
    public const float CoilRadius = 0.9f;
    public const float CoilTop = 3.2f;
    public const float TowerRadius = 1.4f;
    /// <summary>
    /// The tower's turntable tops out 0.75 below this, at 2.95. A gunhouse centred at this height
    /// has a ball of radius 0.85, which reaches down to 2.85 and so leaves no gap.
    /// </summary>
    public const float GunHeight = 3.7f;
    public const float BarrelLength = 2.5f;
    public const float ShellRadius = 0.36f;

    /// <summary>
    /// The five copper rings climb from 1.1 to 2.3 while their radius shrinks from 0.58 to 0.34,
    /// following the taper of the core.
    /// </summary>
    public static Lazy<Mesh> Coil { get; } = new(() => Group(
        Cone(CoilRadius + 0.25f, 0.35f, Frame, 8, CoilRadius),
        Cylinder(CoilRadius - 0.1f, 0.6f, Iron, 8).At(0, 0.62f, 0),
        Band(CoilRadius - 0.06f, 0.2f, Hazard, 8).At(0, 0.62f, 0),
        Cone(0.36f, CoilTop - 1.2f, Ivory, 10, 0.2f).At(0, 0.9f, 0),
        Repeat(5, i => Torus(0.58f - (i * 0.06f), 0.11f, Copper, 12, 5).At(0, 1.1f + (i * 0.3f), 0)),
        Torus(0.72f, 0.13f, Steel).At(0, CoilTop - 0.45f, 0),
        Pipe(0.05f, Steel, (0.1f, CoilTop - 0.6f, 0), (0.75f, CoilTop - 0.45f, 0), (0.8f, CoilTop + 0.2f, 0)).Ring(3)).ToMesh());

    public static Lazy<Mesh> Globe { get; } = new(() => Ball(0.5f, Enamel(0x5A3A48), 14).ToMesh());

    /// <summary>1 across: a faint disc with a strong rim.</summary>
    public static Lazy<Mesh> Range { get; } = new(() => Group(
        Trim.Hoop(0.5f, 0.018f, Trim.WarningLamp, 48),
        Trim.DashedRing(0.46f, 0.008f, 24, Trim.WarningLamp),
        Flat(Profile.Circle(0.485f, 48), Trim.WarningLamp with { Color = Trim.WarningLamp.Color with { A = 0.16f } }))
            .ToMesh(shade: 0));

    /// <summary>
    /// The beams run between the same radii and heights as the cone, so they lie along its slope.
    /// Change both together. The lamps are moved out before the yaw of 45, which puts them midway
    /// between the beams.
    /// </summary>
    public static Lazy<Mesh> Tower { get; } = new(() => Group(
        Cone(TowerRadius + 0.3f, 0.5f, Frame, 8, TowerRadius),
        Cone(TowerRadius - 0.1f, GunHeight - 1.1f, Matt(0x6A6F85), 8, TowerRadius - 0.4f),
        Beam(new(0, 0.4f, TowerRadius - 0.1f), new(0, GunHeight - 1.1f, TowerRadius - 0.4f), 0.3f, 0.24f, Frame).Ring(4),
        Box(0.4f, 0.14f, 0.2f, Trim.WarningLamp).Row(2, y: 0.3f).At(0, 1.7f, TowerRadius - 0.32f).Yaw(45).Ring(4),
        Cylinder(TowerRadius, 0.4f, Iron, 16).At(0, GunHeight - 0.95f, 0),
        Trim.DashedRing(TowerRadius - 0.08f, 0.3f, 8, Hazard, Rubber).At(0, GunHeight - 0.74f, 0)).ToMesh());

    /// <summary>
    /// The cheeks' inner faces stand at 0.75 - 0.225 = 0.525 from the middle, just clear of the
    /// barrel's radius of 0.52.
    /// </summary>
    public static Lazy<Mesh> Gunhouse { get; } = new(() => Group(
        Ball(0.85f, Frame),
        Taper(0.45f, 1.3f, 1.8f, 0.35f, 1.1f, Danger).FittedPair(Facing.Sides, Bolt(0.2f), (0, 0.1f)).At(0.75f, -0.05f, 0)
            .Mirrored())
        .ToMesh());

    /// <summary>
    /// Modelled upright and laid along z as a whole at the end, so the offsets in y become
    /// distances along the barrel. The rear cylinder ends at 1.05 and hides the start of the nozzle
    /// at 0.9.
    /// </summary>
    public static Lazy<Mesh> Barrel { get; } = new(() => Group(
        Cylinder(0.52f, 1.5f, Danger).At(0, 0.3f, 0),
        Band(0.55f, 0.16f, Brass).At(0, 0.95f, 0),
        Nozzle(0.52f, BarrelLength - 1, Iron, Ember, 12).At(0, 0.9f, 0)).AlongZ().ToMesh());

    /// <summary>
    /// The band is 0.02 wider than the ball, or it would be buried in it.
    /// </summary>
    public static Lazy<Mesh> Shell { get; } = new(() =>
        Group(Ball(ShellRadius, Frame, 10), Band(ShellRadius + 0.02f, 0.16f, Ember, 10)).ToMesh());

    /// <summary>
    /// Four dashes give marks of 45 degrees that start on an axis. The yaw of half a mark makes
    /// them symmetrical to the four pointers, which cross the outer hoop from 1.1 to 2.2.
    /// </summary>
    public static Lazy<Mesh> Crosshair { get; } = new(() => Group(
        Trim.Hoop(1.8f, 0.18f, Trim.WarningLamp),
        Trim.DashedRing(1.05f, 0.12f, 4, Trim.WarningLamp).Yaw(22.5f),
        Flat(Profile.Of((0, 1.1f), (0.25f, 2.2f), (-0.25f, 2.2f)), Trim.WarningLamp).Ring(4),
        Flat(Profile.Circle(0.26f), Trim.WarningLamp)).ToMesh(shade: 0));
}
