/*
 * Assembles a chassis in two levels: a root entity that holds KTChassis and the effects, and a
 * Body child that holds the physics, colliders, mounts and shell. Of creates the KTChassis first,
 * because the helper methods reach the body and the car physics through it. AddTyres and
 * AddWeaponMounts both go through AddMount, which files mounts by part slot. Tracks and legs are
 * added only for models that have them.
 */
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>Turns a chassis model into the template that a robot is built on. See docs/robots.md for its shape.</summary>
public static class ChassisRig
{
    /// <summary>Low, so that a robot that is pushed along a wall slides instead of climbing it.</summary>
    private const float Friction = 0.2f;

    /// <summary>
    /// With these two, one flip rights every chassis. A deeper drop lifts a tall one's weight too high to tip over.
    /// </summary>
    private const float MaxSpin = 11;
    private const float HelplessWeightDrop = 0.6f;

    /// <summary>A wreck weighs next to nothing, and a vent or a blast would otherwise fire it over the walls.</summary>
    private const float MaxSpeed = 40;

    /// <summary>How far the anti-sliding box reaches past the shell, so that it is met before the shell is.</summary>
    private const float AntiSlidingMargin = 1.15f;

    public static Template<KTChassis> Of(ChassisModel model) => Template.Define($"{model.Name} chassis", () =>
    {
        var root = new Entity(model.Name);
        var body = root.AddChild("Body");
        var paint = root.Paint(model);
        var shell = body.Show("Model", model.Mesh, paint).Entity;
        // The weight is centred between the axles along z: axles at 1 and -0.6 put it at 0.2. A
        // model needs at least one axle, since Average throws on an empty list.
        var chassis = root.Add(new KTChassis
        {
            rb = body.Add(new Body
            {
                Drag = Driving.Drag,
                AngularDrag = Driving.AngularDrag,
                MaxVelocity = MaxSpeed,
                MaxAngularVelocity = MaxSpin,
                Friction = Friction,
                ContinuousCollision = true,
                CenterOfMass = Vector3.Forward * model.Axles.Average(axle => axle.Z),
            }),
            carPhysics = body.Add(new CarPhysics { carConfigSO = Driving.Car, raycastMask = Driving.GroundMask }),
            statusVFX = root.Add(new KTRobotStatusVFX
            {
                m_Smoke = WreckEffects.Smoke,
                m_Fire = WreckEffects.Fire,
                m_Explosion = WreckEffects.Explosion,
            }),
        });
        root.Add(WreckEffects.AfterTheRound());
        // Kept in a variable because a legged chassis hands this collider to its SpiderDeadHandle.
        var hull = body.AddBox(model.Collider);
        if (model.Crown is { } crown)
        {
            body.AddBox(crown);
        }

        chassis.carPhysics.centerMassYMultiplier = HelplessWeightDrop;
        body.Add(new ConnectedPart());
        body.Add(new GravityPhysics { carConfigSO = Driving.Car });
        AddTyres(chassis, model);
        AddWeaponMounts(chassis, model);
        AddAntiSlidingBox(body, model.Collider);
        if (model.Tracks is { } tracks)
        {
            AddTracks(chassis, tracks);
        }

        if (model.Legs.Count > 0)
        {
            AddLegs(chassis, model, paint, hull, shell);
        }

        return chassis;
    });

    /// <summary>
    /// Axles must be listed from front to back. The first gets the letter F and fills
    /// steeringTires, the last gets B, and those between get M; all but the first fill accelTires.
    /// Three axles give FL, FR, ML, MR, BL and BR.
    /// </summary>
    private static void AddTyres(KTChassis chassis, ChassisModel model)
    {
        var (body, car) = (chassis.rb.Entity, chassis.carPhysics);
        // The springs settle by Sag, so taking it off the rest length leaves the floor at FloorY
        // under a standing robot. Every tyre gets this height in place of its axle's own. Two
        // axles make four tyres, and a third cuts the sag by a third.
        var height = ChassisModel.FloorY + Driving.BareTyre.SuspensionRestDist - Driving.Sag(model.Axles.Count * 2);
        foreach (var (index, axle) in model.Axles.Index())
        {
            foreach (var side in (int[])[-1, 1])
            {
                var name = $"{(index == 0 ? "F" : index == model.Axles.Count - 1 ? "B" : "M")}{(side < 0 ? "L" : "R")}";
                // Axle slots count from 1, so slot 1 is Wheels_1 itself. Both sides use the same
                // slot, and axles with equal numbers share it too.
                var slot = KTPartSlot.Wheels_1 + (axle.Slot - 1);
                var mount = AddMount(chassis, slot, $"Wheel {name}", axle.WheelMount(side));
                mount.LocalScale = new Vector3(axle.WheelScale);
                (index == 0 ? car.steeringTires : car.accelTires).Add(new Tire
                {
                    TireTransform = body.AddChild($"Tyre {name}", axle.Tyre(side) with { Y = height }),
                    VisualTireTransform = mount,
                    TireConfigSO = Driving.BareTyre,
                    SlotType = slot,
                    ShowsSteering = model.Tracks is null && model.Legs.Count == 0,
                });
            }
        }
    }

    private static void AddWeaponMounts(KTChassis chassis, ChassisModel model)
    {
        if (model.FrontMount is { } front)
        {
            AddMount(chassis, KTPartSlot.Front_1, "Front mount", front);
        }

        foreach (var (index, pad) in model.UpperMounts.Index())
        {
            // Relies on the upper slots being consecutive enum values, in the order of the model's
            // pads.
            AddMount(chassis, KTPartSlot.Upper_1 + index, $"Upper mount {index + 1}", pad);
        }
    }

    private static Entity AddMount(KTChassis chassis, KTPartSlot slot, string name, Vector3 position)
    {
        // The first mount of a slot creates its container, and later ones join it: a left wheel
        // adds the container, and the right wheel finds one mount there and adds none. The
        // container has to come first, because the mount is then added to the list that MountsOf
        // returns.
        if (chassis.MountsOf(slot).Count == 0)
        {
            chassis.partContainers.Add(new KTChassis.PartContainer { PartSlotType = slot });
        }

        var mount = chassis.rb.Entity.AddChild(name, position);
        chassis.MountsOf(slot).Add(mount);
        return mount;
    }

    private static void AddAntiSlidingBox(Entity body, Bounds hull)
    {
        var zone = body.AddChild("Anti-sliding box");
        // Only the length and width grow. A hull 2 wide gets a box 2.3 wide, 0.15 past each side.
        // As a trigger it reports contact without pushing anything.
        zone.AddBox(hull with { Size = hull.Size * new Vector3(AntiSlidingMargin, 1, AntiSlidingMargin) }).IsTrigger = true;
        zone.Add(new KTAntiSlidingBox());
    }

    private static void AddTracks(KTChassis chassis, TrackModel tracks)
    {
        // The handle counts down for forwards, where the model's texture counts up.
        var links = TrackModel.NewMaterial();
        links.TextureScale = new Vector2(1, -1);
        // The handle sits on the root, while the tracks it scrolls are shown under the body and
        // move with it.
        chassis.Entity.Add(new WheelTankHandle { treads = chassis.rb.Entity.Show("Tracks", tracks.Mesh, links) });
    }

    private static void AddLegs(KTChassis chassis, ChassisModel model, Material paint, Collider hull, Entity shell)
    {
        var rig = chassis.rb.Entity.AddChild("Legs").Add(new LegRig { GroundMask = Driving.GroundMask });
        // A second box, narrower and shorter than the hull but just as tall. It starts disabled,
        // like the capsules on the legs, and goes to the handle along with the hull's own
        // collider.
        var wreck = shell.AddBox(model.Collider with { Size = model.Collider.Size * new Vector3(0.7f, 1, 0.9f) });
        wreck.Enabled = false;
        // Must exist before the loop, as Segment adds to its lists.
        var handle = chassis.Entity.Add(new SpiderDeadHandle
        {
            _colliderBody = hull,
            _colliderModel = wreck,
            legRig = rig,
            _carPhysics = chassis.carPhysics,
        });
        foreach (var source in model.Legs)
        {
            // Counts the legs on the same side whose feet are further forward; the product of two
            // X values is positive only when their signs agree.
            var ahead = model.Legs.Count(other => other.Foot.X * source.Foot.X > 0 && other.Foot.Z > source.Foot.Z);
            // Phase is 0 or 0.5, and alternates along each side and between the sides. The front
            // right leg gets 0, the front left 0.5, the second right 0.5 and the second left 0, so
            // diagonal legs step together.
            var leg = new Leg
            {
                Thigh = Segment("Thigh", source.Thigh, source.ThighLength, source.Hip),
                Shin = Segment("Shin", source.Shin, source.ShinLength, source.Knee),
                ThighLength = source.ThighLength,
                ShinLength = source.ShinLength,
                Foot = source.Foot,
                Phase = (ahead + (source.Foot.X > 0 ? 0 : 1)) % 2 / 2f,
            };
            leg.Reach(source.Foot);
            rig.Legs.Add(leg);
        }

        // Shows one part of a leg from its upper joint and lists it with the handle. The capsule
        // is centred half a length along z, so that it starts at the joint: a length of 0.8 is
        // centred at 0.4. Both lists are filled in the same order, so their indices match.
        Entity Segment(string name, Piece piece, float length, Vector3 position)
        {
            var segment = rig.Entity.Show(name, piece.Mesh, paint, position).Entity;
            handle.legs.Add(segment);
            handle.colliderLegs.Add(segment.Add(new CapsuleCollider
            {
                Axis = Vector3.Forward,
                Center = Vector3.Forward * length / 2,
                Height = length,
                Radius = 0.12f,
                Enabled = false,
            }));
            return segment;
        }
    }
}
