/*
 * Checks the answers of NavQuery on stages that stand still: routes, samples, rays and nearest
 * edges. Each test lays out floors and walls with the helpers of the base class and compares
 * results with positions worked out by hand; the last one uses random clutter and tests properties
 * that must hold for every route. Two numbers recur: the surface lies 0.05 above a floor's top and
 * ends 1 inside its edges.
 */
namespace Sparkpit.Engine.Tests.Navigation;

public sealed class NavQueryTests : NavigationTest
{
    [Fact]
    public void A_path_is_straight_in_the_open_and_pulled_tight_round_the_thinnest_wall()
    {
        Floor(0, 0, 40, 40);
        // The wall runs from z = -25 to 5, so the first route passes well beyond its end and the
        // second has to go round it.
        Wall(0.1f, -10, 0.05f, 30);

        Assert.Equal(PathStatus.Complete, FindRoute(At(-10, 12), At(15, 9)));
        Assert.Equal([new(-10, SurfaceHeight, 12), new(15, SurfaceHeight, 9)], Route.Corners);

        Assert.Equal(PathStatus.Complete, FindRoute(At(-10, -5), At(10, -5)));
        // Both ends count as corners, which leaves two to four turns around the wall's end.
        Assert.InRange(Route.Corners.Count, 4, 6);
        Assert.All(Route.Corners.Skip(1).SkipLast(1), turn =>
            Assert.InRange(Vector3.Distance(turn, new(0.1f, SurfaceHeight, 5)), 1, 2));
    }

    [Fact]
    public void An_end_off_the_surface_fails_and_one_that_is_cut_off_gives_the_nearest_approach()
    {
        Floor(-10, 0, 10, 10);
        Floor(10, 0, 10, 10);

        Assert.Equal(PathStatus.Partial, FindRoute(At(-10, 0), At(10, 2)));
        // The left floor ends at x = -5 and its surface at -6; the nearest approach takes the
        // goal's z of 2.
        AssertNear(new(-6, SurfaceHeight, 2), Route.Corners[^1]);
        // In turn: the gap between the floors, the bare margin of a floor, too high above it, too
        // far beneath it, and no position at all.
        Assert.All([At(0, 0), At(-5.2f, 0), new(-10, 8, 0), new(-10, -4, 0), new Vector3(float.NaN)], off =>
        {
            Assert.Equal(PathStatus.Invalid, FindRoute(At(-10, 0), off));
            Assert.Equal(PathStatus.Invalid, FindRoute(off, At(-10, 0)));
            Assert.Empty(Route.Corners);
            Assert.True(Blocked(off, At(-10, 0)));
        });
    }

    [Fact]
    public void Samples_rays_and_edges_hold_on_a_stage_that_is_moved_and_turned()
    {
        Floor(0, 0, 20, 20);
        (Stage.Position, Stage.Rotation) = (new Vector3(3.3f, 0, -7.7f), Quaternion.Euler(0, 33, 0));
        var inside = Stage.TransformPoint(new(1.234f, -1, 5.678f));
        var outside = Stage.TransformPoint(new(12, SurfaceHeight, 3));
        var edge = Stage.TransformPoint(new(9, SurfaceHeight, 3));

        Assert.True(NavQuery.Sample(inside, out var hit, 0.5f));
        // A point over the surface is moved only up or down, so x and z must come back exactly,
        // not just nearly.
        Assert.Equal((inside.X, inside.Z), (hit.Position.X, hit.Position.Z));
        Assert.Equal(0.05f, hit.Distance, tolerance: 0.001f);
        Assert.False(NavQuery.Sample(inside, out _, 5, NavAreas.DynamicGround));
        // The edge at x = 9 is 3 away from x = 12, just out of reach of 2.9.
        Assert.False(NavQuery.Sample(outside, out _, 2.9f));
        Assert.True(NavQuery.Sample(outside, out hit, 5));
        AssertNear(edge, hit.Position);

        var nearEdge = Stage.TransformPoint(new(7, -0.4f, 3));
        // The ray runs along the surface, so the height of its target does not count.
        Assert.False(Blocked(nearEdge, inside with { Y = 50 }));
        Assert.True(NavQuery.Raycast(nearEdge, outside, out hit));
        AssertNear(edge, hit.Position);
        Assert.All([nearEdge, outside], from => AssertNear(edge, NavQuery.ClosestEdge(from, out hit) ? hit.Position : default));
    }

    [Fact]
    public void A_bridge_is_reached_by_its_ramp_and_driven_under()
    {
        Floor(0, 0, 50, 30);
        Box(new(5, 1.85f, 0), new(10, 0.3f, 6), Ground);
        // The slope is 1 in 4, which takes the ramp's top from the floor at x = -12 up to the
        // deck's top, y = 2, at x = 0.
        Box(new(-6, 0.4f, 0), new(12.4f, 0.2f, 6), Ground, angles: new(0, 0, 14.04f));

        // The deck leaves 2.7 of headroom over the floor, the middle of the ramp only about 1.3.
        Assert.False(Blocked(At(5, -10), At(5, 10)));
        Assert.True(Blocked(At(-6, -10), At(-6, 10)));
        Assert.True(NavQuery.Sample(new(-6.1f, 1, 0), out var onRamp, 1));
        AssertNear(new(-6.1f, 0.53f, 0), onRamp.Position, 0.02f);

        // Start and goal differ only in height, so the route has to leave the underside and come
        // back up over the foot of the ramp.
        Assert.Equal(PathStatus.Complete, FindRoute(At(5, 0), new(5, 2.6f, 0)));
        Assert.Equal(2.05f, Route.Corners[^1].Y, tolerance: 0.01f);
        Assert.Contains(Route.Corners, corner => corner.X < -9);
    }

    [Fact]
    public void Only_fixed_solid_things_higher_than_a_step_are_in_the_way()
    {
        Floor(0, 0, 60, 20);
        Wall(-20, 0, 2, 2).Require<Collider>().IsTrigger = true;
        Wall(-15, 0, 2, 2).Add(new Body());
        Wall(-10, 0, 2, 2).Active = false;
        // Its top is only 0.2 above the floor, low enough to drive over.
        Box(new(-5, -0.9f, 0), new(2, 0.2f, 2));
        Floor(0, 0, 4, 4);
        Wall(10, 0, 8, 8);
        var hull = Stage.AddChild("Pyramid");
        Vector3[] tips = [new(22, -1, -1), new(24, -1, -1), new(23, -1, 1), new(23, 2, 0)];
        hull.Add(new MeshCollider { Convex = true, Vertices = tips });

        Assert.False(Blocked(At(-25, 0), At(3, 0)));
        // The block's top is within reach but not on the Ground layer, so it is no floor, and the
        // surface around it begins 5 from its centre.
        Assert.False(NavQuery.Sample(new(10, 0, 0), out _, 4));
        Assert.True(Blocked(At(18, 0), At(28, 0)));
    }

    [Fact]
    public void In_cluttered_stages_every_leg_can_be_driven_and_no_corner_can_be_cut()
    {
        Floor(0, 0, 50, 50);
        for (var i = 0; i < 16; i++)
        {
            Wall(Rng.Range(-22f, 22), Rng.Range(-22f, 22), Rng.Range(0.2f, 3), Rng.Range(1f, 14), i % 2 * Rng.Range(0f, 180));
        }

        var hazard = Obstacle(0, 0, 7, 7, isRound: true);
        var bends = 0;
        for (var i = 0; i < 3000; i++)
        {
            // The hazard moves ten times in all, and the Step lets the surface follow before the
            // next route.
            if (i % 300 == 0)
            {
                hazard.Entity.Position = At(Rng.Range(-20, 20), Rng.Range(-20, 20));
                Step();
            }

            // Whole numbers lie on the lines between cells, where rounding has most say.
            var (from, to) = (Somewhere(whole: i % 2 == 0), Somewhere(whole: i % 4 < 2));
            var status = FindRoute(from, to);
            // Route is overwritten by the search back further down, so its corners and length are
            // taken out first.
            var (corners, length) = (Route.Corners.ToList(), RouteLength);
            Assert.NotEqual(PathStatus.Invalid, status);
            Assert.All(corners.Zip(corners.Skip(1)), leg => Assert.False(Blocked(leg.First, leg.Second)));
            // A corner is justified if leaving it out would hit something; one that costs under
            // 0.01 is let through as rounding.
            Assert.All(corners.Zip(corners.Skip(1), corners.Skip(2)), turn =>
                Assert.True(Blocked(turn.First, turn.Third) || Detour(turn.First, turn.Second, turn.Third) < 0.01f));
            if (status == PathStatus.Complete)
            {
                FindRoute(to, from);
                Assert.Equal(length, RouteLength, tolerance: 0.3f);
            }

            bends += corners.Count - 2;
        }

        // Without at least one bend per route on average, the checks on corners would have proved
        // little.
        Assert.InRange(bends, 3000, int.MaxValue);

        static float Detour(Vector3 a, Vector3 via, Vector3 b) =>
            Vector3.Distance(a, via) + Vector3.Distance(via, b) - Vector3.Distance(a, b);

        // Snaps a random point to the surface, so neither end of a route can be invalid because of
        // where it fell.
        static Vector3 Somewhere(bool whole)
        {
            var point = whole ? At(Rng.Range(-25, 25), Rng.Range(-25, 25)) : At(Rng.Range(-25f, 25), Rng.Range(-25f, 25));
            NavQuery.Sample(point, out var hit, 20);
            return hit.Position;
        }
    }
}
