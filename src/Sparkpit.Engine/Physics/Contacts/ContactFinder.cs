using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sparkpit.Engine.Physics;

/// <summary>
/// Finds what touches after a step: the solver's contacts, and the overlaps that the solver takes no interest in.
/// </summary>
internal sealed class ContactFinder(PhysicsWorld world, ContactBook book)
{
    /// <summary>The solver reports the contacts of its last solve in the upper four bits of its mask.</summary>
    private const int SolvedBitsShift = 4;

    private readonly List<IDynamicTreeProxy> _nearby = [];

    /// <summary>The pairs of triggers found touching in this step, which the second trigger's own search need not test.</summary>
    private readonly HashSet<long> _touchingTriggers = [];

    /// <summary>Call before the actors take their new velocities.</summary>
    public void FindSolved()
    {
        foreach (var actor in world.Movers)
        {
            if (!actor.IsDynamic)
            {
                continue;
            }

            foreach (var arbiter in actor.Native!.Contacts)
            {
                Read(ref arbiter.Handle.Data);
            }
        }
    }

    public void FindOverlaps()
    {
        _touchingTriggers.Clear();
        foreach (var trigger in world.Triggers)
        {
            Search(trigger);
        }

        foreach (var actor in world.Movers)
        {
            foreach (var collider in actor.Colliders)
            {
                if (!actor.IsDynamic && !collider.IsTrigger)
                {
                    Search(collider);
                }
            }
        }
    }

    private void Read(ref ContactData data)
    {
        var solved = data.UsageMask >> SolvedBitsShift;
        var (sum, count, normal) = (Vector3.Zero, 0, Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            ref var point = ref i == 0 ? ref data.Contact0
                : ref i == 1 ? ref data.Contact1
                : ref i == 2 ? ref data.Contact2
                : ref data.Contact3;

            // A negative bias marks a contact that was only foreseen; it counts once it has had to push.
            if ((solved & (1 << i)) != 0 && (point.Bias >= 0 || point.Impulse > 0))
            {
                (sum, count, normal) = (sum + (Vector3)point.RelativePosition1, count + 1, point.Normal);
            }
        }

        if (count == 0)
        {
            return;
        }

        var (first, second) = (world.CollidersByShape[data.Key.Key1], world.CollidersByShape[data.Key.Key2]);
        if (first.Actor!.Native!.Handle != data.Body1)
        {
            (first, second) = (second, first);
        }

        book.Note(first, second, (first.Actor!.Pose * first.Actor.Center) + (sum / count), -normal);
    }

    private void Search(Collider collider)
    {
        var actor = collider.Actor!;
        var volume = collider.Fitted with { Pose = actor.Pose * collider.Fitted.Pose };
        var bounds = volume.Bounds;

        // Something that moves farther than its own size in a step is tested along its whole way.
        var back = (collider.LastSeenAt ?? bounds.Center) - bounds.Center;
        var thickness = Math.Min(bounds.Extents.X, Math.Min(bounds.Extents.Y, bounds.Extents.Z));
        var sweeps = back.Length() is var travel && travel > thickness && travel <= Actor.LongestSweep;
        collider.LastSeenAt = bounds.Center;
        world.FindShapes(_nearby, sweeps ? bounds.Including(bounds with { Center = bounds.Center + back }) : bounds);
        foreach (var proxy in _nearby)
        {
            var other = ColliderShapes.ColliderOf(proxy);
            var concerns = collider.IsTrigger
                ? actor.IsMover || other.Actor!.IsMover
                : !other.IsTrigger && !other.Actor!.IsDynamic;

            // Both triggers of a pair search, and a pair that one found needs no second test: two triggers hear of each
            // other by their colliders alone, so it does not matter which search noted the touch.
            var bothTriggers = collider.IsTrigger && other.IsTrigger;
            if (bothTriggers && _touchingTriggers.Contains(ContactBook.PairOf(collider, other)))
            {
                continue;
            }

            if (concerns && world.Filter.Meet(collider, other)
                && Test(collider, volume, (RigidBodyShape)proxy, sweeps ? back : Vector3.Zero) && bothTriggers)
            {
                _touchingTriggers.Add(ContactBook.PairOf(collider, other));
            }
        }
    }

    /// <summary>Notes the touch, if the two touch, and says whether they do.</summary>
    private bool Test(Collider collider, in Volume volume, RigidBodyShape shape, Vector3 back)
    {
        var other = ColliderShapes.ColliderOf(shape);
        ref var place = ref shape.RigidBody.Data;
        if (volume.Overlaps(shape))
        {
            JVector point = default, normal = default;
            if (!collider.IsTrigger)
            {
                NarrowPhase.MprEpa(volume, shape, place.Orientation, place.Position, out _, out point, out normal, out _);
            }

            book.Note(collider, other, point, -normal);
            return true;
        }

        if (back != Vector3.Zero
            && shape.Sweep(volume, JQuaternion.Identity, back, -back, out _, out var swept, out var facing, out var share)
            && share is > 0 and <= 1)
        {
            book.Note(collider, other, swept, -facing);
            return true;
        }

        return false;
    }
}
