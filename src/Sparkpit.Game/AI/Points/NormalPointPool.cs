/*
 * Hands out active waypoints, taking the one given back last before it adds a new child to the
 * container, and deactivates them on return.
 */
namespace Sparkpit.AI;

/// <summary>Waypoints that bots borrow, place where they like and give back.</summary>
public sealed class NormalPointPool(Entity container)
{
    private const int MaxIdle = 10000;

    private readonly Stack<NormalPoint> _idle = new(capacity: 10);

    /// <summary>
    /// A reused point keeps its last position, so the borrower must place it.
    /// </summary>
    public NormalPoint Get()
    {
        var point = _idle.TryPop(out var idle) ? idle : container.AddChild(nameof(NormalPoint)).Add(new NormalPoint());
        point.Entity.Name = "NormalPoint_Enabled";
        point.Entity.Active = true;
        return point;
    }

    public void Release(NormalPoint point)
    {
        // A point pushed twice would be lent to two bots at once.
        if (_idle.Contains(point))
        {
            throw new InvalidOperationException("This waypoint has already been given back.");
        }

        point.Entity.Name = "NormalPoint_Disabled";
        point.Entity.Active = false;
        if (_idle.Count < MaxIdle)
        {
            _idle.Push(point);
        }
        else
        {
            point.Destroy();
        }
    }
}
