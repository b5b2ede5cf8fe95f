/*
 * Builds solids, turns them into meshes and measures the triangles, so that the checks rest on
 * geometry worked out by hand. Triangles expands a mesh's indices into corner triples, and Area
 * gives a triple a vector as long as its area, pointing the way it faces. Sums of those vectors
 * show closure, volume, and how much surface is painted or kept; the other tests compare bounds,
 * triangle counts and the positions of a second pose.
 */
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Engine.Tests.Rendering;

public class MeshKitTests
{
    private static readonly Finish s_grey = new(Color.Grey(0.5f));
    private static readonly Finish s_red = new(new Color(1, 0, 0));
    /// <summary>
    /// Concave at (1, 1), with an area of 1 × 2 + 2 × 1 = 4.
    /// </summary>
    private static readonly Profile s_ell = Profile.Of((0, 0), (0, 2), (1, 2), (1, 1), (3, 1), (3, 0));

    /// <summary>
    /// The hull's volume of 4 needs its points mirrored across X: a base of 2 × 2 and a height of 3
    /// give 4 × 3 / 3, where the points as listed span only 1.
    /// </summary>
    private static readonly Dictionary<string, (Func<Solid> Make, float Volume)> s_closed = new()
    {
        ["box"] = (() => Box(1, 2, 3, s_grey), 6),
        ["bevelled block"] = (() => Block(1, 2, 3, s_grey, 0.03f), 6),
        ["wedge"] = (() => Wedge(1, 2, 3, s_grey, bevel: 0.02f), 3),
        ["hull with idle points"] =
            (() => Hull(s_grey, 0.02f, (1, 0, 1), (1, 0, -1), (1, 0, 0), (0, 0, 0), (0, 1, 0), (0, 3, 0)), 4),
        ["concave extrusion"] = (() => Extrude(s_ell, 2, s_grey, 0.03f), 8),
        ["mirrored slab"] = (() => Slab(s_ell, 1, s_grey).At(2, 0, 0).Mirrored(), 8),
        ["cylinder"] = (() => Cylinder(1, 2, s_grey, 32), MathF.Tau),
        ["ball"] = (() => Ball(1, s_grey, 40), MathF.PI * 4 / 3),
        ["torus"] = (() => Torus(2, 0.5f, s_grey, 40, 24), MathF.PI * MathF.PI),
        ["bent pipe"] = (() => Pipe(0.2f, s_grey, (0, 0, 0), (0, -10, 0), (10, -10, 0)), 2.23f),
        ["loft"] = (() => Loft(s_grey, 0, (0, 0, 2, 2), (2, 0, 2, 2)), 6.12f),
        ["belt"] = (() => Belts.Belt(Profile.Rect(4, 2), 1, 0.5f, 1, s_grey), 5),
    };

    public static TheoryData<string> ClosedSolids => [.. s_closed.Keys];

    [Theory]
    [MemberData(nameof(ClosedSolids))]
    public void A_solid_is_closed_faces_outwards_and_has_its_volume(string name)
    {
        // Moved off the origin because the volume sum below is independent of position only when
        // the surface is closed.
        var triangles = Triangles(s_closed[name].Make().At(3, 5, 7).ToMesh());

        // The area vectors of a closed surface cancel out; a hole would leave its own area behind.
        var openings = triangles.Aggregate(Vector3.Zero, (sum, t) => sum + Area(t));
        // Each triangle spans a signed tetrahedron with the origin. Outward faces add up to the
        // volume, inward ones to its negative.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Area(t)) / 3);

        Assert.InRange(openings.Length(), 0, 1e-3f);
        // Facets and bevels shave a little off: a 32-sided prism fills 0.994 of its cylinder.
        Assert.InRange(volume / s_closed[name].Volume, 0.97f, 1.02f);
        Assert.All(
            triangles,
            t => Assert.All(t, corner => Assert.InRange(Vector3.Dot(corner.Normal, Area(t).Normalized), 0.01f, 1.001f)));
    }

    [Fact]
    public void A_marking_covers_its_outline_on_a_slope_and_floats_just_above_it()
    {
        var ramp = Wedge(10, 10, 10, s_grey, bevel: 0).Marked(Facing.Top, s_red, s_ell);

        // Paint is found by its exact packed colour, so shading is turned off.
        var paint = Triangles(ramp.ToMesh(shade: 0)).Where(t => t[0].PackedColor == s_red.Color.Packed).ToList();

        // The Y parts add up to the area seen from above, which stays 4 although the paint on the
        // 45° slope covers 4 × √2.
        Assert.Equal(4, paint.Sum(t => Area(t).Y), 0.001f);
        Assert.All(paint.SelectMany(t => t), corner => Assert.InRange(corner.Position.Y + corner.Position.Z, 0.001f, 0.02f));
    }

    [Fact]
    public void Details_stand_on_the_outermost_surface_and_a_spot_beside_the_solid_is_an_error()
    {
        var block = Box(2, 2, 2, s_grey) + Box(1, 1, 1, s_grey);

        // A cone 1 high on each side makes 2 + 1 + 1 = 4; standing on the inner box they would
        // reach only 3.
        Assert.Equal(4, block.Fitted(Facing.Sides, Cone(0.1f, 1, s_red), (0, 0)).Bounds.Size.X, 0.001f);
        Assert.Throws<ArgumentException>(() => block.Fitted(Facing.Top, Cone(0.1f, 1, s_red), (3, 0)));
    }

    [Fact]
    public void A_shadow_stand_in_leaves_out_paint_and_fitted_details_and_knows_how_large_the_largest_was()
    {
        var body = Box(2, 2, 2, s_grey);
        var lamp = Cone(0.2f, 0.6f, s_red).Marked(Facing.Top, s_grey, Profile.Circle(0.1f));
        var solid = body.Marked(Facing.Top, s_red, Profile.Rect(1, 1))
            .Fitted(Facing.Sides, lamp, (0, 0))
            .Fitted(Facing.Front, Box(0.2f, 0.2f, 0.2f, s_red), (0, 0))
            .Scaled(3);

        var mesh = solid.ToMesh();

        Assert.Equal(body.TriangleCount, mesh.ShadowStandIn!.TriangleCount);
        Assert.Equal(6, mesh.ShadowStandIn.Bounds.Size.Length() / MathF.Sqrt(3), 0.001f);
        // The lamp is larger than the box fitted after it, so the loss must come from the largest
        // detail, not the last.
        Assert.Equal(lamp.Bounds.Size.Length() * 3 / mesh.Bounds.Size.Length(), mesh.StandInLoss, 0.001f);
        Assert.InRange(body.Marked(Facing.Top, s_red, Profile.Rect(1, 1)).ToMesh().StandInLoss, 0, 0.005f);
        Assert.Null(body.ToMesh().ShadowStandIn);
        Assert.Equal(1, solid.ToMesh(shadowStandIn: body).StandInLoss);
    }

    [Fact]
    public void A_second_pose_parts_pieces_that_coincide_in_the_first()
    {
        var jaw = Box(1, 1, 1, s_grey);

        // Vertices that coincide in the first pose may be merged only if they also coincide in the
        // second, or one of the two moves would be lost.
        var mesh = (jaw + jaw).ToMesh(secondPose: jaw + jaw.At(0, 2, 0));

        var moves = mesh.Vertices.Zip(mesh.BlendShape!.Positions, (vertex, posed) => MathF.Round(posed.Y - vertex.Position.Y));
        Assert.Equal([0f, 2f], moves.Distinct().Order());
    }

    [Fact]
    public void A_stand_in_without_the_details_of_a_posed_solid_keeps_its_second_pose()
    {
        var jaw = Box(1, 1, 1, s_grey).Fitted(Facing.Top, Box(0.2f, 0.2f, 0.2f, s_red), (0, 0));

        var standIn = (jaw + jaw).ToMesh(secondPose: jaw + jaw.At(0, 2, 0)).ShadowStandIn!;

        var moves = standIn.Vertices.Zip(standIn.BlendShape!.Positions, (vertex, posed) => MathF.Round(posed.Y - vertex.Position.Y));
        Assert.Equal([0f, 2f], moves.Distinct().Order());
        Assert.Equal(24, standIn.TriangleCount);
    }

    [Fact]
    public void Footless_drops_only_what_lies_on_the_lowest_level_and_looks_down()
    {
        // The ledge's underside, at 0.9 above the foot, also looks down but must stay: its 1 × 1
        // is the -1 summed below.
        var pedestal = Box(2, 2, 2, s_grey).Standing() + Box(1, 0.2f, 1, s_grey).At(1.5f, 1, 0);
        var placed = pedestal.At(0, -3, 0);

        var kept = Triangles(placed.Footless().ToMesh());

        Assert.Equal(placed.TriangleCount - 2, kept.Count);
        Assert.Equal(-1f, kept.Where(t => Area(t).Normalized.Y < -0.99f).Sum(t => Area(t).Y), 0.001f);
    }

    private static List<Vertex[]> Triangles(Mesh mesh) => [.. mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3)];

    private static Vector3 Area(Vertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2;
}
