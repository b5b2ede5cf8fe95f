/*
 * Finds a way over corners and link ends, taking first the leg with the lowest cost plus straight
 * distance left. Run gathers the islands that links lead to, moves an unreachable goal to the
 * nearest place on them, searches, and follows Reached.From back from the goal. The search keeps
 * its state in the waypoints themselves, so only one can run over them at a time.
 */
namespace Sparkpit.Engine.Navigation;

/// <summary>
/// A* over corners and link ends. A line of sight that is not known already is tested only when its turn comes.
/// </summary>
internal sealed class PathSearch
{
    private readonly PriorityQueue<Leg, float> _open = new();
    private readonly List<(NavSurface Surface, int Number)> _islands = [];
    private readonly Waypoint _start = new();
    private readonly Waypoint _goal = new();
    /// <summary>
    /// Raising it makes earlier Reached marks stale without clearing them. It is raised before a
    /// search uses it, so a new waypoint's 0 does not pass for reached.
    /// </summary>
    private int _search;

    public PathStatus Run(Place start, Place goal, List<Waypoint> linkEnds, List<Vector3> corners)
    {
        FindIslands(start, linkEnds);
        var connected = _islands.Contains(goal.Island);
        _start.MoveTo(start);
        _goal.MoveTo(connected ? goal : NearestReachable(goal.World) ?? start);
        if (!Search(linkEnds))
        {
            return PathStatus.Invalid;
        }

        // The start's From is null, which ends the walk back. The list must come in empty, as
        // Reverse turns all of it.
        for (var waypoint = _goal; waypoint is not null; waypoint = waypoint.Reached.From)
        {
            corners.Add(waypoint.Place.World);
        }

        corners.Reverse();
        return connected ? PathStatus.Complete : PathStatus.Partial;
    }

    private void FindIslands(Place start, List<Waypoint> linkEnds)
    {
        _islands.Clear();
        _islands.Add(start.Island);
        // The list grows while it is read, so chains of links are followed; the Contains test
        // keeps it finite.
        for (var i = 0; i < _islands.Count; i++)
        {
            foreach (var end in linkEnds)
            {
                if (end.Place.Island == _islands[i] && !_islands.Contains(end.Across!.Place.Island))
                {
                    _islands.Add(end.Across.Place.Island);
                }
            }
        }
    }

    private Place? NearestReachable(Vector3 position)
    {
        var closest = new ClosestPlace(position, float.PositiveInfinity);
        foreach (var (surface, island) in _islands)
        {
            closest.Offer(surface, surface.Grid.Nearest(surface.ToLocal(position), closest.Distance, island));
        }

        return closest.Place;
    }

    private bool Search(List<Waypoint> linkEnds)
    {
        if (_start.Surface == _goal.Surface && _start.Surface.Grid.Regions.Sees(_start.Spot, _goal.Spot))
        {
            (_start.Reached.From, _goal.Reached.From) = (null, _start);
            return true;
        }

        _search++;
        _open.Clear();
        _open.Enqueue(new Leg(null, _start, 0, IsClear: true), 0);
        var goalPosition = _goal.Place.World;
        while (_open.TryDequeue(out var leg, out _))
        {
            // A waypoint can be queued several times, and the first clear leg to be dequeued is
            // the one taken. A blocked leg leaves it unmarked, so another can still reach it.
            if (leg.To.Reached.Search == _search
                || !(leg.IsClear || leg.From!.Surface.Grid.Regions.Sees(leg.From.Spot, leg.To.Spot)))
            {
                continue;
            }

            leg.To.Reached = (_search, leg.From, leg.Cost);
            // The goal counts when it is dequeued, not when it is offered, as a cheaper leg to it
            // may still be waiting.
            if (leg.To == _goal)
            {
                return true;
            }

            Expand(leg.To, goalPosition, linkEnds);
        }

        return false;
    }

    private void Expand(Waypoint from, Vector3 goalPosition, List<Waypoint> linkEnds)
    {
        var (surface, island) = from.Place.Island;
        var (grid, aim) = (surface.Grid, surface.ToLocal(goalPosition).Plan);
        OfferIfOnIsland(_goal);
        foreach (var end in linkEnds)
        {
            OfferIfOnIsland(end);
        }

        if (from.Across is { } across)
        {
            var landing = across.Place.World;
            var cost = from.Reached.Cost + Vector3.Distance(from.Place.World, landing);
            _open.Enqueue(new Leg(from, across, cost, IsClear: true), cost + Vector2.Distance(landing.Plan, goalPosition.Plan));
        }

        // A corner has a nonzero Blocked and a list of sights already tested. The start and link
        // ends keep no such list, so their legs are tested when dequeued.
        if (from.Blocked != Vector2.Zero)
        {
            foreach (var corner in grid.Corners.VisibleFrom(from))
            {
                Offer(corner, isClear: true);
            }

            return;
        }

        foreach (var corner in grid.Corners.All)
        {
            if (corner.IsGrazedFrom(from.Spot.Point) && grid.Regions[corner.Spot.Region].Island == island)
            {
                Offer(corner, isClear: false);
            }
        }

        void OfferIfOnIsland(Waypoint to)
        {
            if (to.Place.Island == (surface, island) && from.IsGrazedFrom(to.Spot.Point))
            {
                Offer(to, isClear: false);
            }
        }

        void Offer(Waypoint to, bool isClear)
        {
            if (to.Reached.Search != _search)
            {
                // Of equally long ways, the one with fewer turns wins.
                const float TurnCost = 0.01f;
                // A cost so far of 4.01, a leg of 3 and 5 still to go give a cost of 7.02 and a
                // priority of 12.02.
                var cost = from.Reached.Cost + Vector2.Distance(from.Spot.Point, to.Spot.Point) + TurnCost;
                // The corner graph does not set Surface, and the sight test and Place need it once
                // the leg is dequeued.
                to.Surface = surface;
                _open.Enqueue(new Leg(from, to, cost, isClear), cost + Vector2.Distance(to.Spot.Point, aim));
            }
        }
    }

    private readonly record struct Leg(Waypoint? From, Waypoint To, float Cost, bool IsClear);
}
