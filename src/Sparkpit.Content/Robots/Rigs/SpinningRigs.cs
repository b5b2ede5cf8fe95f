/*
 * Defines the saws and the rotors. A saw needs a SmasherBehaviour as its carrier: AlwaysRunning
 * welds the weapon and makes one that applies no torque, while the saw arm has one that really
 * swings. Saws then adds the grinding collider and the turning blade to that carrier's entity, and
 * the multiple saw does the same for several blades with a single collider. The rotors are hinged
 * bodies with a striking edge, set up by Spins or, for the swinging bar, by hand.
 */
using Sparkpit.Content.Art;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>Saws, which grind while they touch, and rotors, which hit the harder the faster they turn.</summary>
public static class SpinningRigs
{
    /// <summary>
    /// About three turns a second, for the blades of all the saws here.
    /// </summary>
    private const float BladeDegreesPerSecond = 1100;

    /// <summary>Metres per second by which each bite lifts a side of its victim.</summary>
    private const float Bite = 0.35f;

    public static Template<KTPart> Chainsaw => WeaponRig.Define(WeaponModels.Chainsaw, rig =>
    {
        // The bar is only drawn and has no collider, so the box below stands in for it. The blade
        // is shown as the bar's child, which makes its pivot and angle relative to the bar.
        var bar = rig.Show(rig.Model.Arms[0]).Entity;
        var hitBox = Bounds.FromMinMax(new(-0.45f, -0.2f, 0.1f), new(0.45f, 0.3f, 1.95f));
        Saws(rig, AlwaysRunning(rig, hitBox), rig.Show(rig.Model.Tools[0], bar).Entity);
    });

    /// <summary>
    /// On a front mount Weld raises the floor of this box from -0.3 to -0.24, so lowering it
    /// further would change nothing there.
    /// </summary>
    public static Template<KTPart> DiscSaw => WeaponRig.Define(WeaponModels.DiscSaw, rig =>
        Saws(rig, AlwaysRunning(rig, Bounds.FromMinMax(new(-0.4f, -0.3f, 0.1f), new(0.4f, 0.7f, 1.65f))),
            rig.Show(rig.Model.Tools[0]).Entity));

    public static Template<KTPart> SawArm => WeaponRig.Define(WeaponModels.SawArm, rig =>
    {
        var blade = rig.Model.Tools[0];
        // The box replaces the arm's own hit box and is centred on the blade's pivot, so only the
        // blade is solid and the arm behind it passes through things.
        var arm = rig.Hinged(rig.Model.Arms[0], MeleeRigs.Downward, new Bounds(blade.Pivot, new Vector3(0.6f, 1.1f, 1.1f)));
        var press = new SmasherBehaviour
        {
            torqueDownSpeed = 35,
            torqueUpSpeed = 25,
            timeToLiftUp = 2,
            attackCycleTime = 0.6f,
            levelAngle = MeleeRigs.LevelAngle(rig),
            reachingFurther = rig.Model.Arms[0].ReachingFurther,
        };
        // The first child is the piece that Jointed draws, turned back from the body's frame. Hung
        // there, the blade uses the model's axes and lines up with the box above. On the arm's
        // body itself it would be turned by a quarter.
        Saws(rig, rig.Drive(arm, press, KTAxis.Right), rig.Show(blade, arm.Entity.Children[0]).Entity);
    });

    /// <summary>
    /// The initialiser runs first, so the weapon is welded and has its behaviour before the
    /// collider joins them on the root. One collider turns all the blades, and each has sparks of
    /// its own, 0.45 ahead of its pivot.
    /// </summary>
    public static Template<KTPart> MultiSaw =>
        WeaponRig.Define(WeaponModels.MultiSaw, rig => rig.Root.Add(new MultipleSpinnerContinuousCollider
        {
            partBehaviour = AlwaysRunning(rig, Bounds.FromMinMax(new(-1.15f, -0.2f, 0.1f), new(1.15f, 0.25f, 1.45f))),
            spinningSpeed = BladeDegreesPerSecond,
            spinOnContactOnly = false,
            vfxIgnoreGround = true,
            vfxAtContactPoint = false,
            collideForce = Bite,
            visualSpinners = [.. rig.Model.Tools.Select(blade => new MultipleSpinnerContinuousCollider.VisualSpinner
            {
                spinnerTransform = rig.Show(blade).Entity,
                spinAxis = blade.Axis,
                sparkVFX = rig.Root.AddEffect(Grinding(), blade.Pivot + (Vector3.Forward * 0.45f)),
            })],
        }));

    public static Template<KTPart> FlatSpinner => WeaponRig.Define(WeaponModels.FlatSpinner, rig =>
        Spins(rig, rig.Hinged(rig.Model.Arms[0]), KTAxis.Up, leastSpin: 6, force: 9));

    // The gate looks only at spin about the upright, which a drum has none of.
    public static Template<KTPart> Drum => WeaponRig.Define(WeaponModels.Drum, rig =>
        Spins(rig, rig.Hinged(rig.Model.Arms[0], hitBox: new Bounds(default, new(1.4f, 0.6f, 0.6f))),
            KTAxis.Left, leastSpin: -50, force: 5));

    public static Template<KTPart> SwingBar => WeaponRig.Define(WeaponModels.SwingBar, rig =>
    {
        // Looking along the way that the maces travel, one of them always meets its victim head on.
        var bar = rig.Hinged(rig.Model.Arms[0], Quaternion.Euler(0, 90, 0));
        // Each mace hangs from the drawn bar, so it swings along with it. A positive way asks the
        // first tool for its longer version and any other value, zero included, asks the second,
        // so the model needs two tools in that order.
        var swing = rig.Drive(bar, new SwingSpinnerBehaviour
        {
            minForcePower = -100,
            attackCycleTime = 0.6f,
            topSpinningSpeed = 9,
            torqueAmount = 22,
            switchDirectionCooldown = 0.7f,
            pushForce = 4,
            ends = [.. rig.Model.Tools.Select(end => Solid(rig.Show(end, bar.Entity.Children[0], "End").Entity, end.HitBox))],
            sideLead = rig.Model.SideLead,
            endReaching = (way, centimetres) => rig.Model.Tools[way > 0 ? 0 : 1].ReachingFurther(centimetres),
        });
        // The edge needs the behaviour's body, so it can only be made after Drive, and the
        // behaviour gets its reference afterwards.
        swing.ktCollider = rig.Strikes(swing, new ImpactCollider(), force: 4);
    });

    private static Entity Solid(Entity shown, Bounds box)
    {
        shown.AddBox(box);
        return shown;
    }

    /// <summary>
    /// Zero torque and no force axis leave the smasher nothing to move. It is there because the saw
    /// colliders need a behaviour as their partBehaviour.
    /// </summary>
    private static SmasherBehaviour AlwaysRunning(WeaponRig rig, Bounds box) =>
        rig.Drive(rig.Weld(box), new SmasherBehaviour { torqueDownSpeed = 0, torqueUpSpeed = 0 });

    /// <summary>
    /// The collider goes where the carrier is: on the root of a welded saw, on the arm of a
    /// swinging one. The axis is read from the first tool, so the blade passed in must be the one
    /// drawn from that tool.
    /// </summary>
    private static void Saws(WeaponRig rig, SmasherBehaviour carrier, Entity blade) =>
        carrier.Entity.Add(new SpinnerContinuousCollider
        {
            partBehaviour = carrier,
            spinnerTransform = blade,
            spinnerAxis = rig.Model.Tools[0].Axis,
            spinningSpeed = BladeDegreesPerSecond,
            spinOnContactOnly = false,
            vfxIgnoreGround = true,
            collideForce = Bite,
            sparkVFX = rig.Root.AddEffect(Grinding()),
        });

    /// <summary>Opens with a burst, since many bites are over before a stream has built up.</summary>
    private static ParticleSystem Grinding() =>
        Effects.Of(nameof(Grinding), Effects.Sparks(), Effects.SparkBurst(14), Effects.Flash(1.6f));

    /// <summary>
    /// The rotor gets two effects: the sparks given to the edge here, and the impact burst that
    /// Strikes adds.
    /// </summary>
    private static void Spins(WeaponRig rig, Body rotor, KTAxis axis, float leastSpin, float force)
    {
        var spinner = new SpinnerBehaviour
        {
            isEnabledManualForceApply = true,
            accelerateSpeed = 700,
            topSpinningSpeed = 24,
            minForcePower = leastSpin,
        };
        rig.Strikes(rig.Drive(rotor, spinner, axis),
            new SpinnerImpactCollider { sparkVFX = rig.Root.AddEffect(Effects.Sparks()) }, force);
    }
}
