/*
 * Checks navigation while the things that shape it change: an obstacle is switched and moved, a
 * platform carries its own surface away, and an agent drives round a pit. The tests build on Stage
 * from the base class, change something, and ask again through FindRoute, Blocked or NavQuery.
 * Switching is followed by a query at once, while moves are followed by a Step first.
 */
namespace Sparkpit.Engine.Tests.Navigation;

public sealed class MovingNavigationTests : NavigationTest
{
    [Fact]
    public void An_obstacle_carves_while_it_is_enabled_and_where_it_is()
    {
        Floor(0, 0, 30, 10);
        var fence = Obstacle(0, 0, 10, 0.2f);
        // Turned by 90 degrees, the 10 long fence spans the whole depth of the floor, from z = -5
        // to 5, and cuts it in two.
        fence.Entity.Rotation = Quaternion.Euler(0, 90, 0);
        var (west, east) = (At(-10, 0), At(10, 0));
        Assert.Equal((PathStatus.Partial, true), (FindRoute(west, east), Blocked(west, east)));

        fence.Enabled = false;
        Assert.Equal((PathStatus.Complete, false), (FindRoute(west, east), Blocked(west, east)));

        fence.Enabled = true;
        fence.Entity.Position = new Vector3(0, 0, -4);
        Step();
        Assert.Equal((PathStatus.Complete, true), (FindRoute(west, east), Blocked(west, east)));
        // The fence now ends at z = 1, and the route keeps about 1 away from it, so it bends near
        // z = 2.
        Assert.InRange(Route.Corners.Max(corner => corner.Z), 1.7f, 2.3f);

        // At this height the fence spans y = 4 to 6, well above the floor.
        fence.Entity.Position = new Vector3(0, 5, 0);
        Step();
        Assert.False(Blocked(west, east));
    }

    [Fact]
    public void A_platform_carries_its_surface_and_links_join_it_to_the_banks_while_it_is_near()
    {
        Floor(-9, 0, 10, 10);
        Floor(9, 0, 10, 10);
        var platform = Floor(0, 0, 6, 6);
        platform.Add(new Body { IsKinematic = true });
        platform.Add(new NavSurface { Area = NavAreas.DynamicGround });
        Assert.Equal(PathStatus.Partial, FindRoute(At(-9, 3), At(9, 3)));

        // The walkable surface stops 1 short of a floor's edge, at x = -5 on the bank and -2 on
        // the platform, so both ends of the link lie just inside it.
        Stage.Add(new NavLink { Start = new(-5.5f, -1, 0), End = new(-1.5f, -1, 0) });
        Stage.Add(new NavLink { Start = new(5.5f, -1, 0), End = new(1.5f, -1, 0) });
        Assert.Equal(PathStatus.Complete, FindRoute(At(-9, 3), At(9, 3)));
        Assert.Equal([-9, -5.5f, -1.5f, 1.5f, 5.5f, 9], Route.Corners.Select(corner => corner.X));

        platform.Position += new Vector3(0, 3, 12);
        Step(3);
        Assert.Equal(PathStatus.Partial, FindRoute(At(-9, 3), At(9, 3)));
        Assert.True(NavQuery.Sample(new(1, 2.6f, 12), out var hit, 1, NavAreas.DynamicGround));
        // The surface has gone up by 3 with the platform, and the links no longer bridge the gap.
        AssertNear(new(1, SurfaceHeight + 3, 12), hit.Position);

        platform.DestroyNow();
        Assert.Equal([Stage], NavSurface.All.Select(surface => surface.Entity));
    }

    [Fact]
    public void An_agent_walks_round_an_obstacle_and_steady_queries_allocate_nothing()
    {
        Floor(0, 0, 30, 30);
        var pit = Obstacle(0, 0, 6, 6, isRound: true);
        var agent = Entity.Spawn("Agent").Add(new NavAgent { Speed = 5, Destination = At(10, 0) });
        agent.Warp(At(-10, 0));
        var seconds = RunUntil(() =>
        {
            Assert.InRange(agent.Position.Flat.Length(), 3.6f, 11);
            return agent.IsOnSurface && agent.Position.X > 9.99f;
        });
        // Keeping 1 clear of a pit of radius 3, the shortest way is two tangents to a circle of
        // radius 4 and the arc between them: 18.3 + 3.3 = 21.6.
        Assert.Equal(21.7f / 5, seconds, tolerance: 0.1f);

        // The first round lets buffers grow and code compile, so that only steady work is
        // measured.
        Ask();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Ask()
        {
            // Two passes query with the pit in both states and leave it as it was.
            for (var i = 0; i < 2; i++)
            {
                pit.Enabled = !pit.Enabled;
                NavQuery.FindPath(At(-10, 0), At(10, 0), Route);
                NavQuery.Raycast(At(-10, 0), At(10, 0), out _);
                NavQuery.Sample(At(0, 0), out _, 5);
                NavQuery.ClosestEdge(At(0, 0), out _);
            }
        }
    }
}
