namespace Sparkpit.Engine.Rendering;

/// <summary>Turns a solid into one mesh, with worn edges and a little shade painted into its vertices.</summary>
public static class SolidBaking
{
    /// <param name="solid">The model.</param>
    /// <param name="shade">
    /// How much darker its foot and its undersides are than its top. Use 0 for floors and things that roll.
    /// </param>
    /// <param name="secondPose">The same solid with its pieces placed otherwise, to become the mesh's blend shape.</param>
    /// <param name="shadowStandIn">
    /// A coarser shape, to become the mesh's <see cref="Mesh.ShadowStandIn"/>. Without one, a solid with paint or fitted
    /// details casts without them.
    /// </param>
    public static Mesh ToMesh(this Solid solid, float shade = 0.22f, Solid? secondPose = null, Solid? shadowStandIn = null)
    {
        var posed = (secondPose ?? solid).Facets;
        if (posed.Length != solid.Facets.Length)
        {
            throw new ArgumentException("A second pose must be made of the same pieces.", nameof(secondPose));
        }

        var bounds = solid.Bounds;
        var known = new Dictionary<(Vertex Vertex, Corner Posed), int>();
        var corners = new List<(Vertex Vertex, Corner Posed)>();
        var indices = new List<int>(posed.Length * 3);
        for (var i = 0; i < posed.Length; i++)
        {
            var facet = solid.Facets[i];
            var (color, surface) = Worn(facet);
            Add(facet.A, posed[i].A, color, surface);
            Add(facet.B, posed[i].B, color, surface);
            Add(facet.C, posed[i].C, color, surface);
        }

        var blend = secondPose is null
            ? null
            : new BlendShape("Second pose", [.. corners.Select(c => c.Posed.Position)], [.. corners.Select(c => c.Posed.Normal)]);
        var detail = solid.LargestDetail;
        return new Mesh([.. corners.Select(corner => corner.Vertex)], [.. indices], blend)
        {
            ShadowStandIn = shadowStandIn?.ToMesh(shade: 0)
                ?? (detail > 0 ? solid.Plain().ToMesh(shade: 0, secondPose?.Plain()) : null),
            StandInLoss = shadowStandIn is null ? detail / bounds.Size.Length() : 1,
        };

        void Add(in Corner corner, in Corner posedCorner, Color color, Surface surface)
        {
            var depth = Maths.InverseLerp(bounds.Max.Y, bounds.Min.Y, corner.Position.Y);
            var dark = shade * ((depth * depth) + Math.Max(0, -corner.Normal.Y)) * (1 - surface.Glow);
            var entry = (new Vertex(corner.Position, corner.Normal, color.Darker(dark), surface, corner.Uv), posedCorner);
            if (known.TryAdd(entry, corners.Count))
            {
                corners.Add(entry);
            }

            indices.Add(known[entry]);
        }
    }

    // A paintable surface is white until its material colours it, so there wear thins the paint.
    private static (Color Color, Surface Surface) Worn(in Facet facet)
    {
        var (color, surface, wear) = facet.Finish;
        return facet.IsBevel
            ? (color.Lighter(wear), new Surface(surface.Gloss, surface.Metal, surface.Glow, surface.Paint * (1 - wear)))
            : (color, surface);
    }
}
