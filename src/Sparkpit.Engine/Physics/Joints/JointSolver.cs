using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// Enforces one joint. Each row is made independent of the locked rows before it (Gram-Schmidt, weighted by inverse mass),
/// so one pass solves the joint exactly, however light the arm and heavy the body. Locked rows must be added first.
/// </summary>
internal sealed class JointSolver
{
    private const int MostRows = 8;

    /// <summary>The share of a joint's error that is mended in each substep, and the fastest that it is mended.</summary>
    private const float Mending = 0.4f;
    private const float FastestMending = 20;

    private readonly Joint _joint;
    private readonly JointConstraint _constraint;
    private readonly JointRow[] _rows = new JointRow[MostRows];
    private int _count;
    private int _locked;
    private float _seconds;
    private Side _own;
    private Side _connected;

    public JointSolver(Joint joint, Body own, Body connected)
    {
        var world = PhysicsWorld.Current;
        (_joint, Own, Connected) = (joint, own, connected);
        _constraint = world.Native.CreateConstraint<JointConstraint>(own.Actor.Native!, connected.Actor.Native!);
        JointConstraint.SlotOf(ref _constraint.Handle.Data) = world.AddSolver(this);
        own.Joints.Add(joint);
        connected.Joints.Add(joint);
        own.Actor.Native!.ClearContactCache();
    }

    public Body Own { get; }

    public Body Connected { get; }

    /// <summary>Two directions at right angles to an axis and to each other, in the axis's own space.</summary>
    public static (Vector3 First, Vector3 Second) Across(Vector3 axis)
    {
        var first = Vector3.Cross(axis, Math.Abs(axis.X) < 0.7f ? Vector3.Right : Vector3.Up).Normalized;
        return (first, Vector3.Cross(axis, first));
    }

    public void Remove()
    {
        var world = PhysicsWorld.Current;
        world.RemoveSolver(JointConstraint.SlotOf(ref _constraint.Handle.Data));
        world.Native.Remove(_constraint);
        Own.Joints.Remove(_joint);
        Connected.Joints.Remove(_joint);
    }

    public void Prepare(ref RigidBodyData own, ref RigidBodyData connected)
    {
        (_count, _locked, _seconds) = (0, 0, Time.PhysicsDelta / PhysicsWorld.Substeps);
        _own = Side.Of(Own, own, _joint.MassScale);
        _connected = Side.Of(Connected, connected, _joint.ConnectedMassScale);
        _joint.Constrain(this, _own.Pose, _connected.Pose);
        foreach (ref var row in _rows.AsSpan(0, _count))
        {
            Apply(row, row.Impulse, ref own, ref connected);
        }
    }

    public void Iterate(ref RigidBodyData own, ref RigidBodyData connected)
    {
        // The velocities stay in registers through the rows and are written back once. The sums are the same, in the same
        // order, as when each row wrote them; a body jointed to itself, whose two sides are one, takes them row by row.
        if (Unsafe.AreSame(ref own, ref connected))
        {
            IterateInPlace(ref own, ref connected);
            return;
        }

        var (ownVelocity, ownSpin) = ((Vector3)own.Velocity, (Vector3)own.AngularVelocity);
        var (connectedVelocity, connectedSpin) = ((Vector3)connected.Velocity, (Vector3)connected.AngularVelocity);
        var (ownInverseMass, connectedInverseMass) = (_own.InverseMass, _connected.InverseMass);
        foreach (ref var row in _rows.AsSpan(0, _count))
        {
            var speed = Dot(row.Linear, ownVelocity - connectedVelocity)
                + Dot(row.OwnTurn, ownSpin) - Dot(row.ConnectedTurn, connectedSpin);
            var wanted = row.Impulse + ((row.WantedSpeed - speed - (row.Softness * row.Impulse)) * row.Mass);
            var total = Maths.Clamp(wanted, row.MinImpulse, row.MaxImpulse);
            var impulse = total - row.Impulse;
            ownVelocity += row.Linear * (impulse * ownInverseMass);
            ownSpin += row.OwnSpin * impulse;
            connectedVelocity -= row.Linear * (impulse * connectedInverseMass);
            connectedSpin -= row.ConnectedSpin * impulse;
            row.Impulse = total;
        }

        (own.Velocity, own.AngularVelocity) = (ownVelocity, ownSpin);
        (connected.Velocity, connected.AngularVelocity) = (connectedVelocity, connectedSpin);
    }

    /// <summary>The row in which the own body moves along a direction at a point.</summary>
    public JointRow Shift(Vector3 point, Vector3 direction) => new()
    {
        Linear = direction,
        OwnTurn = Vector3.Cross(point - _own.Center, direction),
        ConnectedTurn = Vector3.Cross(point - _connected.Center, direction),
    };

    public void LockPoint(Vector3 point, Vector3 rest)
    {
        Lock(Shift(point, Vector3.Right), point.X - rest.X);
        Lock(Shift(point, Vector3.Up), point.Y - rest.Y);
        Lock(Shift(point, Vector3.Forward), point.Z - rest.Z);
    }

    public void LockRotation(Quaternion rotation, Quaternion rest)
    {
        var error = Pose.Turn(rest, rotation);
        Lock(JointRow.Turn(Vector3.Right), error.X);
        Lock(JointRow.Turn(Vector3.Up), error.Y);
        Lock(JointRow.Turn(Vector3.Forward), error.Z);
    }

    public void Lock(JointRow row, float error)
    {
        Add(row, Mend(error), float.NegativeInfinity, float.PositiveInfinity);
        _locked = _count;
    }

    /// <summary>Lets the value run up to either end within the substep, and no farther.</summary>
    public void Limit(JointRow row, float value, float min, float max)
    {
        KeepPositive(row, value - min);
        KeepPositive(row.Reversed(), max - value);
    }

    /// <summary>An implicit spring, which stays stable at any stiffness.</summary>
    public void Spring(JointRow row, float stretch, JointDrive drive)
    {
        var resistance = drive.Damper + (drive.Spring * _seconds);
        var most = resistance > 0 ? drive.MaxForce * _seconds : 0;
        resistance = Math.Max(resistance, 1e-6f);
        row.Softness = 1 / (resistance * _seconds);
        Add(row, -stretch * drive.Spring / resistance, -most, most);
    }

    private void KeepPositive(JointRow row, float gap)
    {
        if (float.IsFinite(gap))
        {
            Add(row, gap > 0 ? -gap / _seconds : Mend(gap), 0, float.PositiveInfinity);
        }
    }

    private float Mend(float error) => Maths.Clamp(-error * Mending / _seconds, -FastestMending, FastestMending);

    private void Add(JointRow row, float wantedSpeed, float minImpulse, float maxImpulse)
    {
        (row.WantedSpeed, row.MinImpulse, row.MaxImpulse) = (wantedSpeed, minImpulse, maxImpulse);
        row.OwnSpin = MassShape.Apply(_own.InverseInertia, row.OwnTurn);
        row.ConnectedSpin = MassShape.Apply(_connected.InverseInertia, row.ConnectedTurn);
        foreach (ref var locked in _rows.AsSpan(0, _locked))
        {
            row.Subtract(locked, Coupling(row, locked) * locked.Mass);
        }

        var give = Coupling(row, row);
        row.Mass = give > 1e-12f ? 1 / (give + row.Softness) : 0;

        // Starting from the last substep's impulse lets a chain of contacts and joints carry a steady load.
        row.Impulse = row.Mass > 0 ? Maths.Clamp(_rows[_count].Impulse, minImpulse, maxImpulse) : 0;
        _rows[_count++] = row;
    }

    /// <summary>The speed along one row that a unit impulse along another causes.</summary>
    private float Coupling(in JointRow row, in JointRow pushed) =>
        (Dot(row.Linear, pushed.Linear) * (_own.InverseMass + _connected.InverseMass))
        + Dot(row.OwnTurn, pushed.OwnSpin) + Dot(row.ConnectedTurn, pushed.ConnectedSpin);

    /// <summary>
    /// A dot product summed as the packed instruction that it stood for sums it, (x + y) + (z + 0), in plain numbers: each
    /// row takes several in a chain in every substep, and the packed one is slow to give its answer.
    /// </summary>
    internal static float Dot(Vector3 a, Vector3 b) => ((a.X * b.X) + (a.Y * b.Y)) + ((a.Z * b.Z) + 0f);

    private void IterateInPlace(ref RigidBodyData own, ref RigidBodyData connected)
    {
        foreach (ref var row in _rows.AsSpan(0, _count))
        {
            var speed = Dot(row.Linear, own.Velocity - connected.Velocity)
                + Dot(row.OwnTurn, own.AngularVelocity) - Dot(row.ConnectedTurn, connected.AngularVelocity);
            var wanted = row.Impulse + ((row.WantedSpeed - speed - (row.Softness * row.Impulse)) * row.Mass);
            var total = Maths.Clamp(wanted, row.MinImpulse, row.MaxImpulse);
            Apply(row, total - row.Impulse, ref own, ref connected);
            row.Impulse = total;
        }
    }

    private void Apply(in JointRow row, float impulse, ref RigidBodyData own, ref RigidBodyData connected)
    {
        own.Velocity += (JVector)(row.Linear * (impulse * _own.InverseMass));
        own.AngularVelocity += (JVector)(row.OwnSpin * impulse);
        connected.Velocity -= (JVector)(row.Linear * (impulse * _connected.InverseMass));
        connected.AngularVelocity -= (JVector)(row.ConnectedSpin * impulse);
    }

    /// <summary>A body as this joint sees it in one substep.</summary>
    private readonly record struct Side(Pose Pose, Vector3 Center, float InverseMass, JSymmetricMatrix InverseInertia)
    {
        public static Side Of(Body body, in RigidBodyData data, float scale)
        {
            scale = body.IsKinematic ? 0 : scale;
            Quaternion rotation = data.Orientation;
            var pose = new Pose((Vector3)data.Position - (rotation * body.Actor.Center), rotation);
            var inertia = JSymmetricMatrix.Transform(body.Actor.Native!.InverseInertia, JMatrix.CreateFromQuaternion(rotation));
            return new Side(pose, data.Position, scale / body.Mass, inertia * scale);
        }
    }
}
