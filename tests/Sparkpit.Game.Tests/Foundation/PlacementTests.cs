/*
 * Checks components that work out positions: a grid, a box of copies, an eased transform and a
 * mesh swept along a curve. Expected values are worked out by hand from small sizes, so a change
 * of axis order, centring or rounding shows up as a wrong number. Only the box and the eased
 * transform need engine steps; the grid and the loft return their results directly.
 */
namespace Sparkpit.Game.Tests.Foundation;

public sealed class PlacementTests : EngineTest
{
    [Fact]
    public void A_grid_is_centred_on_its_entity_and_runs_by_column_then_row_then_layer()
    {
        var entity = Entity.Spawn("Grid");
        entity.Position = new Vector3(10, 0, 0);
        // Columns are 1 + 1 = 2 apart on x, rows 4 apart on z and layers 6 apart on y, so the
        // cell's y and z sizes swap axes in the world. Columns and rows are centred on the entity,
        // but layers rise from its height: the first is centred at 3, the next at 9.
        var grid = entity.Add(
            new GridLayoutGroup3D { m_CellSize = new(1, 4, 6), m_CellSpacing = new(1, 0, 0), m_GridSize = new(2, 2, 2) });

        Assert.Equal(
            [new(9, 3, 2), new(11, 3, 2), new(9, 3, -2), new(11, 3, -2), new(9, 9, 2)],
            grid.GenerateLayoutData().Take(5).Select(cell => cell.position));
    }

    [Theory]
    [InlineData(3, false, 26)]
    [InlineData(3, true, 27)]
    [InlineData(2.5f, true, 8)]
    [InlineData(0, true, 0)]
    public void A_box_is_filled_with_as_many_copies_as_it_counts(float size, bool filled, int expected)
    {
        var crate = Template.Define(() => new Entity("Crate"));
        var placer =
            Entity.Spawn("Box").Add(new BoxObjectPlacer { objectTemplate = crate, size = new(size), fillInterior = filled });

        placer.UpdatePlacing();
        // A second run must replace the first set of copies and not add to it. A side of 3 gives
        // 27 copies, or 26 without the one inside; a side of 2.5 fits two, giving 8.
        placer.UpdatePlacing();
        Step();

        Assert.Equal((expected, expected), (placer.GetObjectCount(), placer.Entity.Children.Count));
        // Offsets that cancel out show that the copies are centred on the entity.
        Assert.Equal(Vector3.Zero, placer.Entity.Children.Aggregate(Vector3.Zero, (sum, copy) => sum + copy.LocalPosition));
    }

    [Fact]
    public void A_lazy_transform_eases_in_arrives_and_then_lets_go()
    {
        var parent = Entity.Spawn("Parent");
        // Targets are in world space, so under a parent of scale 2 the target scale 6 must end as
        // a local scale of 3.
        parent.LocalScale = new Vector3(2);
        var lazy = parent.AddChild("Lazy").Add(new LazyTransform());
        (lazy.Position, lazy.Rotation, lazy.Scale) = (new(10, 0, 0), Quaternion.Euler(0, 90, 0), new(6));

        Step();
        Assert.Equal(10 * FrameSeconds / lazy.delayTime, lazy.Entity.Position.X, 0.001f);
        RunFor(6);
        Assert.True(lazy.Entity.Position.Approximately(new(10, 0, 0)) && lazy.Entity.LocalScale.Approximately(new(3)));
        Assert.Equal(90, lazy.Entity.EulerAngles.Y, 0.01f);

        // After arrival the component must stop writing, or it would pull the entity back to x 10.
        lazy.Entity.Position = Vector3.Zero;
        Step();
        Assert.Equal(Vector3.Zero, lazy.Entity.Position);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 16)]
    public void A_loft_sweeps_its_profile_along_the_curve(bool closed, int triangles)
    {
        var entity = Entity.Spawn("Loft");
        entity.Add(new Bezier());

        var mesh = entity.Add(new BezierLoft { subCount = 4, close = closed }).GenerateMesh()!;

        // Closing adds 8 triangles but no vertices, so both cases share the same 15.
        Assert.Equal((15, triangles), (mesh.Vertices.Length, mesh.TriangleCount));
        Assert.Equal(0.125f, mesh.Vertices[6].Position.Z, 0.0001f);
    }
}
