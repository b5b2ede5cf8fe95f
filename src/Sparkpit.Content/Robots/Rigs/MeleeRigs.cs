/*
 * Defines the weapons that work by moving a solid piece or by presenting one. Most builders follow
 * one path: Hinged or Jointed makes a piece a body on a joint, Drive adds the behaviour that moves
 * it, and Strikes adds the edge that deals the blow. That order matters, because Strikes puts the
 * edge on the behaviour's body, which Drive sets. The shield welds its base instead, and the
 * flipper has no edge. Claw and tongs share Grips, and LevelAngle and Downward also serve the saw
 * arm.
 */
using Sparkpit.Content.Art;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The weapons that strike, grab, throw or shove. Torques are in radians per second squared.</summary>
public static class MeleeRigs
{
    /// <summary>Turns an arm's forward axis to point down, the way that it strikes.</summary>
    internal static Quaternion Downward => Quaternion.Euler(90, 0, 0);

    public static Template<KTPart> Hammer => WeaponRig.Define(WeaponModels.Hammer, rig =>
    {
        var arm = rig.Hinged(rig.Model.Arms[0], Downward);
        // A fast arm can move further in one physics step than its target is thick, and would pass
        // through it without continuous collision.
        arm.ContinuousCollision = true;
        var swing = new SmasherBehaviour
        {
            torqueDownSpeed = 80,
            torqueUpSpeed = 30,
            timeToLiftUp = 0.4f,
            attackCycleTime = 0.8f,
            minForcePower = 5,
            levelAngle = LevelAngle(rig),
            reachingFurther = rig.Model.Arms[0].ReachingFurther,
        };
        rig.Strikes(rig.Drive(arm, swing, KTAxis.Right), new ImpactCollider(), force: 3);
    });

    public static Template<KTPart> Claw => WeaponRig.Define(WeaponModels.Claw, rig =>
    {
        var grip = new GripperBehaviour
        {
            torqueDownSpeed = 60,
            torqueUpSpeed = 25,
            validBoxCollider = Zone(rig, z: 2.4f, depth: 1.6f),
            levelAngle = LevelAngle(rig),
            reachingFurther = rig.Model.Arms[0].ReachingFurther,
        };
        Grips(rig, rig.Hinged(rig.Model.Arms[0], Downward), grip, KTAxis.Right);
    });

    public static Template<KTPart> Tongs => WeaponRig.Define(WeaponModels.Tongs, rig =>
    {
        // Both boxes are centred on z, so the first spans 0.4 to 2 in front of the mount and the
        // second 0.1 to 0.7. They overlap, the second covering the space closest to the robot.
        // Both jaws share them.
        var (between, deep) = (Zone(rig, z: 1.2f, depth: 1.6f), Zone(rig, z: 0.4f, depth: 0.6f));
        rig.Root.Add(new HorizontalGripperPair());
        // The order of the arms counts: Jointed links the second jaw to the joint of the first,
        // which it finds already under the root.
        foreach (var jaw in rig.Model.Arms)
        {
            // A jaw on the right has side 1 and is turned by -90 degrees, so its forward axis
            // points left, towards the other jaw. On the left, -1 gives 90 and the axis points
            // right. The force axis flips along with it, so that the jaws close on each other. A
            // pivot at X = 0 would get no turn, so each jaw has to sit off the centre line.
            var side = Math.Sign(jaw.Pivot.X);
            var grip = new HorizontalGripperBehaviour
            {
                torqueDownSpeed = 70,
                torqueUpSpeed = 30,
                validBoxCollider = between,
                minimumBoxCollider = deep,
            };
            Grips(rig, rig.Hinged(jaw, Quaternion.Euler(0, -90 * side, 0)), grip, side > 0 ? KTAxis.Down : KTAxis.Up);
        }
    });

    public static Template<KTPart> Flipper => WeaponRig.Define(WeaponModels.Flipper, rig =>
    {
        var piece = rig.Model.Arms[0];
        var plate = rig.Hinged(piece);
        plate.MaxAngularVelocity = 20;
        // Hinged makes its box solid, so it is turned into a trigger here. Do this before the wall
        // box is added below, while the plate has only one box to find.
        plate.Entity.Require<BoxCollider>().IsTrigger = true;
        rig.Drive(plate, new LifterBehaviour
        {
            torqueDownSpeed = 0.5f,
            torqueUpSpeed = 0.2f,
            _forceWeak = 4,
            _forceStrong = 6.5f,
            _percentForceStrong = 30,
            _holdUpDuration = 0.35f,

            // Long enough for its victim to land and hit back.
            attackCycleTime = 1.9f,
            preventWallColliders = [plate.Entity.AddBox(Bounds.FromMinMax(new(-0.6f, -0.2f, 0.2f), new(0.6f, 0, 1.3f)))],
            throwVFX = rig.Root.AddEffect(Effects.Impact(), new Vector3(0, 0, 1)),
        }, KTAxis.Right);
    });

    public static Template<KTPart> Piston => WeaponRig.Define(WeaponModels.Piston, rig =>
    {
        var slide = new SliderJoint { Limit = 0 };
        var fist = rig.Jointed(rig.Model.Arms[0], slide);
        // Jointed, unlike Hinged, adds no collider. The fist gets the piece's hit box with its
        // centre, width and depth kept and its height set to 0.6.
        fist.Entity.AddBox(new Bounds(rig.Model.Arms[0].HitBox.Center, rig.Model.Arms[0].HitBox.Size with { Y = 0.6f }));
        var punch = rig.Drive(fist, new PuncherBehaviour
        {
            pushForce = 13,
            attackCycleTime = 0.5f,
            originPoint = rig.Root.AddChild("Drawn in"),
            destinationPoint = rig.Root.AddChild("Full stretch", Vector3.Forward * 1.6f),
            puncherPipe = rig.Show(rig.Model.Arms[1], name: "Rod").Entity,
            puncherJoint = slide,
            forwardJointDrive = new(1500, 40),
            backwardJointDrive = new(400, 60),
        });
        // The edge starts disabled and is handed back to the puncher, which needs the reference to
        // reach it.
        punch.ktCollider = rig.Strikes(punch, new ImpactCollider { Enabled = false }, force: 5);
    });

    public static Template<KTPart> Shield => WeaponRig.Define(WeaponModels.Shield, rig =>
        rig.Drive(rig.Weld(rig.Model.Base.HitBox), new ShieldBehaviour { minVelocity = 5 }));

    public static Template<KTPart> WreckingBall => WeaponRig.Define(WeaponModels.WreckingBall, rig =>
    {
        var (jib, weight, tip) = (rig.Show(rig.Model.Arms[0], name: "Jib").Entity, rig.Model.Tools[0], rig.Model.Muzzle);
        // Slack where the ball lands, so that it lies out past the front weapon until it is reeled in. It never pulls
        // on its robot: a ball that rests on the floor would otherwise tether a robot on its back, and hold it down.
        var rope = new RopeJoint { Length = 5.2f, LengthMultiplier = 0.19f, ConnectedMassScale = 0 };
        var ball = rig.Jointed(weight, rope);
        // The ball's pivot is measured from the jib, but Jointed has placed it as if from the
        // root. With a jib at (0, 1, 0) and a pivot of (0, 0, 2), this moves the ball to (0, 1,
        // 2).
        ball.Entity.LocalPosition += jib.LocalPosition;
        (ball.UseGravity, ball.Drag, ball.AngularDrag, ball.ContinuousCollision) = (true, 0.6f, 4, true);
        ball.Entity.Add(new SphereCollider { Radius = 0.6f, Enabled = false });
        // The points are local to the chain's entity, which sits at the jib's tip. The first is
        // therefore zero, and the second is the ball's pivot less the tip.
        var chain = jib.AddChild("Chain", tip).Add(
            new LineRenderer { Width = 0.1f, Color = Finishes.Frame.Color, Points = [default, weight.Pivot - tip] });
        var crane = rig.Drive(ball, new DemolisherBehavior
        {
            _timeWaitingNextBehavior = 0.2f,
            _timeUpAxisSecond = 0.2f,
            _timeWaitingAxisUp = 1.2f,
            _timeWaitingAxisDown = 0.8f,
            _inAxis = jib,
            _ballRig = ball,
            _ropeController = rope,
            _pointPullRope = jib.AddChild("Hold point", weight.Pivot),
            _pointPushRope = rig.Root.AddChild("Throw point", new Vector3(0, 0.1f, 4.8f)),
            pullLenghtChain = rope.LengthMultiplier,
            chain = chain,
        });
        rig.Strikes(crane, new ImpactCollider(), force: 5);
    });

    /// <summary>
    /// Sets the timings that claw and tongs share. These four values overwrite any that a caller
    /// has put in its initialiser.
    /// </summary>
    private static void Grips(WeaponRig rig, Body jaw, GripperBehaviour grip, KTAxis axis)
    {
        (grip.gripDuration, grip.holdDuration, grip.attackCycleTime, grip.minForcePower) = (-0.5f, 1.5f, 0.7f, 0);
        rig.Strikes(rig.Drive(jaw, grip, axis), new ImpactCollider(), force: 2);
    }

    /// <summary>Degrees from rest at which the first arm, drawn level, stands level again.</summary>
    internal static float LevelAngle(WeaponRig rig) => -rig.Model.Arms[0].Swing.Ready;

    /// <summary>A box that is only ever measured.</summary>
    private static BoxCollider Zone(WeaponRig rig, float z, float depth) =>
        rig.Root.AddChild("Zone").Add(new BoxCollider { Center = new(0, -0.3f, z), Size = new(1, 2, depth), Enabled = false });
}
