/*
 * Checks what a camera sees and what is then listed for drawing. The constructor gives each test a
 * camera of its own with a 90 degree view that ends at 100 m; the tests place meshes around it and
 * read its screen mapping, its View, the renderers' visibility notices, or the draws that a
 * DrawList holds after Fill. Many expected values rest on the shape of the screen, which the first
 * test pins at 540 by 960.
 */
namespace Sparkpit.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    private static readonly Mesh s_cube = Solids.Box(1, 1, 1, new Finish(Color.White)).ToMesh();

    private readonly Camera _camera;

    public CameraTests()
    {
        _camera = Entity.Spawn("Camera").Add(new Camera { FieldOfView = 90, Far = 100 });
    }

    [Fact]
    public void Screen_points_run_from_the_lower_left_and_a_ray_leads_back_through_them()
    {
        _camera.Entity.SetPose(new Vector3(0, 2, 0), Quaternion.Euler(0, 90, 0));
        var point = new Vector3(10, 7, -2.5f);

        var screen = _camera.WorldToScreen(point);
        var ray = _camera.ScreenRay(screen.XY);

        // For the turned camera the point is 10 m ahead, 2.5 right and 5 up. Half the view's
        // height there is 10 m or 480 pixels, 48 to the metre, so x is 270 + 120 = 390 and y is
        // 480 + 240 = 720.
        Assert.Equal(0, Vector3.Distance(new Vector3(390, 720, 10), screen), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0.001f);
        Assert.Equal(-10, _camera.WorldToViewport(point with { X = -10 }).Z, 0.001f);
    }

    [Fact]
    public void Visibility_notices_come_once_for_each_change_without_a_window()
    {
        var cube = Cube(0, 10);
        List<bool> notices = [];
        cube.VisibilityChanged += notices.Add;
        Action[] changes =
        [
            () => { },
            () => cube.Entity.Position = new Vector3(7, 0, 10),
            () => cube.Entity.Position = new Vector3(6, 0, 10),
            () => _camera.LayerMask = 0,
            () => _camera.LayerMask = Layers.AllMask,
            cube.Entity.DestroyNow,
        ];

        for (var i = 0; i < changes.Length; i++)
        {
            changes[i]();
            Step(2);
            // Two steps follow each change and only one notice may come of them, so one repeated
            // on each step would fail. The first entry changes nothing: coming into view at the
            // start is itself the first notice.
            Assert.Equal(i + 1, notices.Count);
            Assert.Equal(i % 2 == 0, notices[i]);
        }
    }

    [Fact]
    public void A_box_is_seen_while_any_part_of_it_or_of_its_sweep_reaches_into_the_view()
    {
        (Vector3 Centre, Vector3 Sweep, float Depth, bool Seen)[] cases =
        [
            (new(6, 0, 10), Vector3.Zero, 100, true),
            (new(7, 0, 10), Vector3.Zero, 100, false),
            (new(7, 0, 10), new(-1, 0, 0), 100, true),
            (new(7, 0, 10), new(5, -20, 0), 100, false),
            (new(0, 0, 50), Vector3.Zero, 40, false),
            (new(0, 0, 50), new(0, -5, -15), 40, true),
            (new(0, 0, -3), new(0, 0, 5), 100, true),
        ];

        // At 10 m the view reaches about 5.6 m to the side. The box at 6 has its near edge at 5.5,
        // in view, and the one at 7 has not, until a sweep of -1 brings it back. With a depth of
        // 40, the box at 50 m is out until its sweep takes it to 35.
        Assert.All(cases, test => Assert.Equal(
            test.Seen, _camera.View.Sees(new Bounds(test.Centre, Vector3.One), test.Sweep, test.Depth)));
        Assert.Equal(_camera.View.Sees(new Bounds(new(6, 0, 10), Vector3.One)), cases[0].Seen);
    }

    [Fact]
    public void The_draw_list_culls_batches_and_orders_without_allocating()
    {
        var (other, glass) = (new Material(), new Material { Blend = Blend.Alpha });
        Cube(0, 10);
        Cube(1, 10, other);
        Cube(2, 10);
        Cube(0, -10);
        Cube(0, 200);
        Cube(0, 5).Entity.Layer = 3;
        Cube(0, 5, glass);
        Cube(0, 20, glass);
        Cube(0, 30, glass).SortOrder = 1;
        var list = new DrawList();
        list.Fill(Renderer.Running, _camera.View, ~(1 << 3));

        // The first Fill may grow the lists, so only the second, with the same content, is
        // measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(Renderer.Running, _camera.View, ~(1 << 3));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Three opaque cubes are in view. Those behind the camera and at 200 m are not, yet they
        // still cast shadows, which makes five; the cube on layer 3 and the glass count in
        // neither.
        Assert.Equal((3, 5), (list.Opaque.Count, list.ShadowCasters.Count));
        Assert.Single(list.Opaque.Zip(list.Opaque.Skip(1)), pair => pair.First.BatchesWith(pair.Second));
        // Glass goes from far to near, 20 before 5, but SortOrder comes first, so the cube at 30 m
        // is drawn last.
        Assert.Equal([20, 5, 30], list.SeeThrough.Select(draw => Maths.RoundToInt(draw.Depth)));
    }

    [Fact]
    public void Floors_are_drawn_after_all_that_stands_on_them_and_small_meshes_before_large_ones()
    {
        // The wall is larger than the floor, so by size alone the floor would come first and be shaded behind it too. The mat
        // is flat but small, and keeps its place by size.
        var names = new Dictionary<Mesh, string>();
        Show("Floor", Solids.Box(25, 0, 25, new Finish(Color.White)).ToMesh(), new Vector3(0, -1, 20));
        Show("Wall", Solids.Box(40, 1, 0.3f, new Finish(Color.White)).ToMesh(), new Vector3(0, -0.5f, 12));
        Show("Mat", Solids.Box(3, 0, 3, new Finish(Color.White)).ToMesh(), new Vector3(0, -1, 10));
        Show("Crate", s_cube, new Vector3(0, -0.5f, 15));
        var list = new DrawList();

        list.Fill(Renderer.Running, _camera.View, Layers.AllMask);

        Assert.Equal(["Crate", "Mat", "Wall", "Floor"], list.Opaque.Select(draw => names[draw.Mesh]).Distinct());
        Assert.Equal(["Crate", "Mat", "Floor", "Wall"], list.ShadowCasters.Select(draw => names[draw.Mesh]).Distinct());

        void Show(string name, Mesh mesh, Vector3 at)
        {
            // Draws are traced back to their names by mesh, so each shape shown needs a mesh of
            // its own.
            names[mesh] = name;
            Scenes.Active.Add(new Entity(name) { LocalPosition = at }).Add(new MeshRenderer { Mesh = mesh });
        }
    }

    [Fact]
    public void Of_a_large_mesh_only_the_runs_of_its_triangles_in_view_are_sent_in_their_order()
    {
        // Cubes 10 m apart, each a part. In view: 0 to 100 m ahead. The two behind between the first runs are a gap too short to
        // cost a call of its own; the twenty behind after them are not. The row and the camera are turned round, so that what
        // is in view is found where the row's pose puts it, not where the mesh has it.
        float[] depths = [20, 30, -50, -60, 40, .. Enumerable.Range(0, 20).Select(cube => -80f - (10 * cube)), 50, 60, 300];
        var turned = Quaternion.Euler(0, 180, 0);
        var row = Scenes.Active.Add(new Entity("Row") { LocalRotation = turned }).Add(new MeshRenderer { Mesh = Row(depths) });
        _camera.Entity.SetPose(Vector3.Zero, turned);
        var cubeIndices = s_cube.Indices.Length;
        var list = new DrawList();

        list.Fill(Renderer.Running, _camera.View, Layers.AllMask);

        // Cubes 0, 1 and 4 are in view and the gap of 2 and 3 is sent along, so the first run is
        // five cubes long. Cubes 5 to 24 are left out, 25 and 26 make the second run, and 27, at
        // 300 m, lies past the far end.
        Assert.Equal(
            [(0, 5 * cubeIndices), (25 * cubeIndices, 2 * cubeIndices)],
            list.Opaque.Select(draw => (draw.FirstIndex, draw.IndexCount)));
        Assert.Equal(
            row.Mesh.Indices.Length, Assert.Single(list.ShadowCasters, caster => caster.Mesh == row.Mesh).IndexCount);
        Assert.Equal(
            Enumerable.Range(0, depths.Length).Select(cube => cube * cubeIndices),
            row.Mesh.Parts.Select(part => part.FirstIndex));

        // A stand-in cast in a large mesh's place is drawn whole, however much of the mesh was to be drawn.
        Assert.True(list.Opaque[1].Of(s_cube).IsWhole);

        row.Mesh = s_cube;
        list.Fill(Renderer.Running, _camera.View, Layers.AllMask);
        Assert.True(Assert.Single(list.Opaque).IsWhole);
    }

    /// <summary>
    /// Joins the cubes into one mesh. Each cube's indices are raised by the number of vertices
    /// before it, without which all of them would draw the first cube.
    /// </summary>
    private static Mesh Row(float[] depths) => new(
        [.. depths.SelectMany(z => s_cube.Vertices.Select(at => at with { Position = at.Position + new Vector3(0, 0, z) }))],
        [.. depths.SelectMany((_, cube) => s_cube.Indices.Select(index => index + (cube * s_cube.Vertices.Length)))]);

    private static MeshRenderer Cube(float x, float z, Material? material = null) => Scenes.Active
        .Add(new Entity("Cube") { LocalPosition = new Vector3(x, 0, z) })
        .Add(new MeshRenderer { Mesh = s_cube, Material = material ?? Material.Default });
}
