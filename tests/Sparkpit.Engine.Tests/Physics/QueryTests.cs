/*
 * Checks ray casts, sphere casts and overlap queries in two ways. Some tests place shapes by hand
 * and compare the answers with worked distances; the others strew blocks with a seeded Scatter and
 * put one question by two routes, such as one layer against several or a first-hit call against
 * the list of all hits, whose answers must agree. Several then move, disable, destroy or relayer
 * blocks and ask again with no physics step between. Counters at the end make sure that the random
 * cases really met blocks, since comparisons of empty answers would pass unnoticed.
 */
namespace Sparkpit.Engine.Tests.Physics;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void Casts_skip_triggers_masked_layers_and_what_they_start_in_and_see_moves_at_once()
    {
        Block(default, Vector3.One);
        var trigger = Block(Vector3.Forward * 2, Vector3.One);
        var masked = Block(Vector3.Forward * 4, Vector3.One);
        var target = Block(Vector3.Right * 9, Vector3.One);
        (trigger.IsTrigger, masked.Entity.Layer) = (true, Layers.IgnoreRaycast);
        // Three blocks lie on this ray and none may answer: it starts inside the first, the second
        // is a trigger, and the third is on a layer that the default mask leaves out.
        Assert.False(PhysicsQuery.Raycast(default, Vector3.Forward));
        target.Entity.Position = Vector3.Forward * 6;

        // The direction's length of 3 does not scale the result: the block's near face is at 6 -
        // 0.5 = 5.5 m, and that is the distance given.
        Assert.True(PhysicsQuery.Raycast(default, Vector3.Forward * 3, out var hit));
        Assert.Equal(new Hit(target, Vector3.Forward * 5.5f, Vector3.Back, 5.5f), hit);
        Assert.False(PhysicsQuery.Raycast(default, Vector3.Forward, 5.4f));
        Assert.True(PhysicsQuery.SphereCast(default, 0.25f, Vector3.Forward, out hit, 9));
        // The distance is how far the ball's centre travels, 5.5 - 0.25 = 5.25, while the point
        // lies on the block's face at 5.5.
        Assert.Equal(5.25f, hit.Distance, 0.01f);
        Near(Vector3.Back, hit.Normal);
        Near(Vector3.Forward * 5.5f, hit.Point);
        var hits = new Hit[9];
        // With triggers and all layers let in, the list runs from near to far, for the blocks at
        // 2, 4 and 6 m. The block around the start is still left out.
        var count = PhysicsQuery.RaycastAll(default, Vector3.Forward, hits, mask: Layers.AllMask, triggers: true);
        Assert.Equal([trigger, masked, target], hits[..count].Select(found => found.Collider));

        // A small move waits for a query that can find the block, and one that cannot must not lose it.
        target.Entity.Position = new Vector3(0.7f, 0, 6);
        Assert.False(PhysicsQuery.Raycast(default, Vector3.Forward));
        // At 0.7 the block spans x from 0.2 to 1.2 and the ray at 0 passes it by; at 0.48 it
        // reaches to -0.02 and is met.
        target.Entity.Position = new Vector3(0.48f, 0, 6);
        Assert.False(PhysicsQuery.Raycast(default, Vector3.Forward, mask: 0));
        Assert.True(PhysicsQuery.Raycast(default, Vector3.Forward, out hit));
        Assert.Equal(target, hit.Collider);
    }

    [Fact]
    public void Overlaps_test_the_true_shape_and_list_the_oldest_first()
    {
        var ball = Entity.Spawn("Ball").Add(new SphereCollider { Center = Vector3.Right * 2, Radius = 1 });
        var block = Block(Vector3.Left, Vector3.One);
        // The ball's surface is 1 m from the centre of the query and the block's only 0.5, yet the
        // ball is listed first because it was made first.
        Assert.Equal([ball, block], PhysicsQuery.OverlapSphere(default, 1.1f));
        // This point is within the ball's bounding box but 1.27 m from its centre, more than the
        // 1.2 m that the two radii make together.
        Assert.Empty(PhysicsQuery.OverlapSphere(new Vector3(2.9f, 0.9f, 0), 0.2f));
        var (slot, plank) = (new Collider[1], new Vector3(0.1f, 0.1f, 3));
        Assert.Equal(0, PhysicsQuery.OverlapBox(default, plank, Quaternion.Identity, slot));
        // Turned, the plank runs along x and meets both the ball and the block, but the buffer has
        // one place, so the count stops at 1.
        Assert.Equal(1, PhysicsQuery.OverlapBox(default, plank, Quaternion.Euler(0, 90, 0), slot));
        Near(Vector3.Right, ball.ClosestPoint(default));
    }

    [Fact]
    public void A_sphere_cast_gives_the_first_hit_beyond_the_start_of_all_that_the_ball_meets_on_few_layers_or_many()
    {
        var scatter = new Scatter(5, 6);
        var blocks = scatter.Blocks(70, i => i % 3 == 0 ? 8 : 9, x: true, y: true, z: true);
        var (all, started, hits) = (new Hit[80], 0, 0);
        void CastAlike(int mask)
        {
            for (var i = 0; i < 1000; i++)
            {
                var (origin, radius, way) = (scatter.Anywhere(), scatter.Any(0.05f, 1), scatter.Anywhere());
                var count = PhysicsQuery.SphereCastAll(origin, radius, way, all, 20, mask);
                // The full list also holds blocks that the ball overlaps at its start, at distance
                // 0. The single cast passes over those, so its match is the first entry beyond 0;
                // when there is none, both sides are a default Hit.
                var beyond = all[..count].FirstOrDefault(found => found.Distance > 0);
                Assert.Equal(beyond.IsHit, PhysicsQuery.SphereCast(origin, radius, way, out var hit, 20, mask));
                Assert.Equal(beyond, hit);
                (started, hits) = (started + (count > 0 && all[0].Distance == 0 ? 1 : 0), hits + (hit.IsHit ? 1 : 0));
            }
        }

        // Twenty-four blocks on one layer, which a cast tests one by one, and seventy on both, which it finds in the tree.
        CastAlike(1 << 8);
        CastAlike((1 << 8) | (1 << 9));
        (blocks[1].Entity.Layer, blocks[3].IsTrigger, blocks[6].Entity.Position) = (8, true, Vector3.Zero);
        // Of the blocks changed here, block 1 joins layer 8 and 3, 6, 9, 12 and 15 were on it
        // already, so the casts on that layer that follow have to notice each change.
        blocks[9].Enabled = false;
        blocks[12].Entity.DestroyNow();
        blocks[15].Entity.Position += Vector3.Up;
        CastAlike(1 << 8);
        Assert.True(started > 100 && hits > 800, $"{started} casts started in a block and {hits} hit one");
    }

    [Fact]
    public void A_ray_finds_the_nearest_hit_of_all_that_it_meets_on_few_layers_or_many_and_after_colliders_change()
    {
        var scatter = new Scatter(7, 6);
        var blocks = scatter.Blocks(70, i => i % 10 == 0 ? 8 : 9, x: true, z: true);
        var (all, hits) = (new Hit[80], 0);
        void CastAlike(int mask)
        {
            for (var i = 0; i < 400; i++)
            {
                var (origin, way) = (scatter.Anywhere(), scatter.Anywhere());
                var count = PhysicsQuery.RaycastAll(origin, way, all, 3, mask);
                Assert.Equal(count > 0, PhysicsQuery.Raycast(origin, way, out var hit, 3, mask));
                // Unlike the sphere cast's list, a ray's leaves out the block it starts in, so its
                // first entry can be compared as it is. The buffer keeps old hits past the count,
                // hence the default when nothing was found.
                Assert.Equal(count > 0 ? all[0] : default, hit);
                Assert.Equal(count > 0, PhysicsQuery.RaycastFirstOfAll(origin, way, out var first, 3, mask));
                Assert.Equal(hit, first);
                hits += count > 0 ? 1 : 0;
            }
        }

        // Seven blocks on one layer and sixty-three on the other: a ray that may find only a few tests each of them.
        CastAlike(1 << 8);
        CastAlike((1 << 8) | (1 << 9));
        (blocks[1].Entity.Layer, blocks[2].IsTrigger, blocks[3].Entity.Position) = (8, true, Vector3.Zero);
        // Blocks 1, 2 and 3 were on layer 9, and 10, 20 and 30 on layer 8, so both of the rounds
        // after this deal with changed blocks.
        blocks[10].Enabled = false;
        blocks[20].Entity.DestroyNow();
        blocks[30].Entity.Position += Vector3.Up;
        CastAlike(1 << 8);
        CastAlike(1 << 9);
        Assert.True(hits > 200, $"only {hits} rays hit a block");
    }

    [Fact]
    public void Every_hit_of_a_ray_is_the_same_whether_its_shapes_are_tested_one_by_one_or_found_in_the_tree()
    {
        var scatter = new Scatter(11, 8);
        var blocks = scatter.Blocks(140, i => i % 2 == 0 ? 8 : 10, x: true, y: true);
        var (both, first, second, crowded) = (new Hit[150], new Hit[150], new Hit[150], 0);
        void CastAlike()
        {
            for (var i = 0; i < 300; i++)
            {
                var (origin, way, reach) = (scatter.Anywhere(), scatter.Anywhere(), scatter.Any(1, 25));
                var count = PhysicsQuery.RaycastAll(origin, way, both, reach, (1 << 8) | (1 << 10));
                var (some, others) = (PhysicsQuery.RaycastAll(origin, way, first, reach, 1 << 8),
                    PhysicsQuery.RaycastAll(origin, way, second, reach, 1 << 10));
                // The two single-layer lists, joined, must give the list of both layers in the
                // same order: by distance, then by collider Id, which settles the order of blocks
                // met at one distance.
                var apart = first[..some].Concat(second[..others]).OrderBy(hit => hit.Distance).ThenBy(hit => hit.Collider.Id);
                Assert.Equal(apart, both[..count]);
                PhysicsQuery.RaycastFirstOfAll(origin, way, out var nearest, reach, (1 << 8) | (1 << 10));
                PhysicsQuery.RaycastFirstOfAll(origin, way, out var nearestOfOne, reach, 1 << 8);
                Assert.Equal(count > 0 ? both[0] : default, nearest);
                Assert.Equal(some > 0 ? first[0] : default, nearestOfOne);
                crowded += count > 1 ? 1 : 0;
            }
        }

        // Seventy blocks on each layer, which a ray on one of them tests one by one; on both, it walks the tree.
        CastAlike();
        (blocks[0].Entity.Layer, blocks[2].IsTrigger, blocks[4].Entity.Position) = (10, true, Vector3.Zero);
        // All six changed blocks were on layer 8, and block 0 goes over to layer 10, where the
        // second list must now hold it.
        blocks[6].Enabled = false;
        blocks[8].Entity.DestroyNow();
        blocks[10].Entity.Position += Vector3.Up;
        CastAlike();
        Assert.True(crowded > 150, $"only {crowded} rays met two blocks or more");
    }

    [Fact]
    public void The_oldest_overlap_of_each_layer_is_the_first_that_a_query_of_all_of_them_lists_on_it()
    {
        var scatter = new Scatter(3, 6);
        int[] layers = [8, 9, 10];
        scatter.Blocks(30, i => layers[i % 3]);
        // The layers differ, so adding their bits is the same as joining them: 256 + 512 + 1024 =
        // 1792.
        var (mask, found, busy) = (layers.Sum(layer => 1 << layer), new Collider[Layers.Count], 0);
        for (var i = 0; i < 300; i++)
        {
            var (center, radius) = (scatter.Anywhere(), scatter.Any(0.5f, 5));
            var all = PhysicsQuery.OverlapSphere(center, radius, mask);
            var count = PhysicsQuery.OverlapSphereOldestOfEachLayer(center, radius, found, mask);
            // Keeps a collider only if none before it is on its layer: layers 9, 8, 9, 10 would
            // keep the first, second and fourth. This leans on the sphere query listing the oldest
            // first.
            var firsts = all.Where((collider, at) => all[..at].All(older => older.Entity.Layer != collider.Entity.Layer));
            Assert.Equal(firsts, found[..count]);
            busy += all.Length > count ? 1 : 0;
        }

        Assert.True(busy > 100, $"only {busy} queries met a layer twice");
    }

    [Fact]
    public void Overlaps_find_the_same_colliders_whether_their_shapes_are_tested_one_by_one_or_found_in_the_tree()
    {
        var scatter = new Scatter(13, 6);
        var blocks = scatter.Blocks(140, i => i % 10 == 0 ? 8 : 9, x: true, y: true, z: true);
        var (few, many, oldest, met) = (new Collider[150], new Collider[150], new Collider[Layers.Count], 0);
        void OverlapAlike()
        {
            for (var i = 0; i < 400; i++)
            {
                var (center, half) = (scatter.Anywhere(), new Vector3(scatter.Any(0.1f, 3), scatter.Any(0.1f, 3), scatter.Any(0.1f, 3)));
                var turn = Quaternion.Euler(scatter.Any(0, 360), scatter.Any(0, 360), scatter.Any(0, 360));
                // The answer for both layers is cut down to layer 8 afterwards. Filtering keeps
                // the order, so the two lists must agree in order as well as in content.
                var tree = many[..PhysicsQuery.OverlapBox(center, half, turn, many, (1 << 8) | (1 << 9))]
                    .Where(collider => collider.Entity.Layer == 8).ToArray();
                Assert.Equal(tree, few[..PhysicsQuery.OverlapBox(center, half, turn, few, 1 << 8)]);
                Assert.Equal(tree.Length > 0, PhysicsQuery.CheckBox(center, half, turn, 1 << 8));

                var ball = PhysicsQuery.OverlapSphere(center, half.X, (1 << 8) | (1 << 9)).Where(found => found.Entity.Layer == 8);
                // With one layer in the mask the answer holds one collider at most, the oldest of
                // the full list.
                Assert.Equal(ball.Take(1), oldest[..PhysicsQuery.OverlapSphereOldestOfEachLayer(center, half.X, oldest, 1 << 8)]);
                met += tree.Length;
            }
        }

        // Fourteen blocks on one layer, which a query for it tests one by one, and 140 on both, which it finds in the tree.
        OverlapAlike();
        (blocks[1].Entity.Layer, blocks[5].IsTrigger, blocks[10].Entity.Position) = (8, true, Vector3.Zero);
        blocks[15].Enabled = false;
        blocks[20].Entity.DestroyNow();
        blocks[25].Entity.Position += Vector3.Up;
        OverlapAlike();
        Assert.True(met > 300, $"only {met} blocks met a query");
    }

    [Fact]
    public void Boxes_and_balls_are_told_apart_as_the_general_search_tells_hulls()
    {
        // Each block is also built as the hull of its corners, which takes the general search; a query whose answer changes
        // when it is grown or shrunk a little only grazes the block, and is not compared.
        const int Quick = 10, General = 11;
        var scatter = new Scatter(7, 2);
        Quaternion AnyWay() => Quaternion.Euler(scatter.Any(0, 360), scatter.Any(0, 360), scatter.Any(0, 360));
        var (found, meeting, apart) = (new Collider[2], 0, 0);
        for (var i = 0; i < 600; i++)
        {
            var block = Block(scatter.Anywhere(), new Vector3(scatter.Any(0.05f, 3), scatter.Any(0.05f, 3), scatter.Any(0.05f, 3)));
            block.Entity.Rotation = AnyWay();
            List<Vector3> corners = [];
            // The corners come out in world space, which is why the hull's entity can stay
            // unturned at the origin, and why the block's pose has to be set before they are
            // collected.
            block.CollectTriangles(corners);
            var hull = Entity.Spawn("Hull").Add(new MeshCollider { Vertices = [.. corners], Convex = true });
            (block.Entity.Layer, hull.Entity.Layer) = (Quick, General);
            var (center, size, turn, ball) = (scatter.Anywhere(), new Vector3(scatter.Any(0.05f, 1.5f), scatter.Any(0.05f, 1.5f), scatter.Any(0.05f, 1.5f)), AnyWay(), scatter.Next(3) == 0);
            int Count(float scale, int layer)
            {
                if (ball)
                {
                    return PhysicsQuery.OverlapSphere(center, size.X * scale, found, 1 << layer);
                }

                var count = PhysicsQuery.OverlapBox(center, size * scale, turn, found, 1 << layer);
                Assert.Equal(count > 0, PhysicsQuery.CheckBox(center, size * scale, turn, 1 << layer));
                return count;
            }

            var general = Count(1, General);
            // The count is 0 or 1, as one block and one hull are alive at a time, each on its own
            // layer. Equal counts at 0.99 and 1.01 mean that the answer does not hang on the last
            // hundredth of size, and only then must the quick test agree.
            if (Count(0.99f, General) == Count(1.01f, General))
            {
                Assert.Equal(general, Count(1, Quick));
                (meeting, apart) = general == 1 ? (meeting + 1, apart) : (meeting, apart + 1);
            }

            block.Entity.DestroyNow();
            hull.Entity.DestroyNow();
        }

        Assert.True(meeting > 100 && apart > 100, $"{meeting} meeting and {apart} apart");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mesh_made_of_a_boxs_triangles_holds_a_crate_where_the_box_would(bool convex)
    {
        var box = Block(Vector3.Right * 5, Vector3.One);
        box.Entity.LocalScale = new Vector3(2, 4, 6);
        box.Entity.Rotate(Vector3.Forward, 90);
        // Scaled and turned a quarter, the box is 4 wide, 2 high and 6 deep, with its top at y =
        // 1. It is switched off so that only the mesh can hold the crate.
        box.Enabled = false;
        List<Vector3> corners = [];
        box.CollectTriangles(corners);
        var mesh = Entity.Spawn("Mesh").Add(
            new MeshCollider { Vertices = [.. corners], Indices = [.. Enumerable.Range(0, 36)], Convex = convex });
        var crate = Crate(new Vector3(5, 3, 0));
        Steps(100);

        Near(new Vector3(4, 2, 6), mesh.Bounds.Size);
        Near(new Vector3(5, 1.5f, 0), crate.Position, 0.1f);
        Assert.True(PhysicsQuery.Raycast(new Vector3(6.5f, 3, 1), Vector3.Down, out var hit));
        // Point and normal are checked as one: the top at y = 1 plus an upward normal of length 1
        // gives 2.
        Near(new Vector3(6.5f, 2, 1), hit.Point + hit.Normal);

        // A ball on a corner meets several of the hollow mesh's triangles, yet the mesh is listed once.
        Assert.Equal([mesh], PhysicsQuery.OverlapSphere(new Vector3(7, 1, 3), 0.3f));
    }

    /// <summary>
    /// Blocks strewn at random over a floor's width either way and two metres up and down, and places and sizes for the
    /// queries among them, all drawn from one seed in the order asked.
    /// </summary>
    private sealed class Scatter(int seed, float across)
    {
        /// <summary>
        /// Each draw shifts all later ones, so adding, dropping or reordering a call gives other
        /// blocks and queries, and the counts that the tests demand may no longer be reached.
        /// </summary>
        private readonly Random _dice = new(seed);

        public float Any(float least, float most) => least + ((most - least) * _dice.NextSingle());

        public int Next(int below) => _dice.Next(below);

        public Vector3 Anywhere() => new(Any(-across, across), Any(-2, 2), Any(-across, across));

        /// <summary>Each block turned about the axes named, its angles drawn x first, after its place and size.</summary>
        public List<BoxCollider> Blocks(int count, Func<int, int> layer, bool x = false, bool y = false, bool z = false)
        {
            var blocks = new List<BoxCollider>();
            for (var i = 0; i < count; i++)
            {
                var block = Block(Anywhere(), new Vector3(Any(0.2f, 2), Any(0.2f, 2), Any(0.2f, 2)));
                if (x || y || z)
                {
                    // An axis that is not named draws no number, so the flags also alter the
                    // places and sizes of the blocks that come after.
                    block.Entity.Rotation = Quaternion.Euler(x ? Any(0, 360) : 0, y ? Any(0, 360) : 0, z ? Any(0, 360) : 0);
                }

                block.Entity.Layer = layer(i);
                blocks.Add(block);
            }

            return blocks;
        }
    }
}
