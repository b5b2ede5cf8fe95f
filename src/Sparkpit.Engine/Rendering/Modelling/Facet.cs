namespace Sparkpit.Engine.Rendering;

/// <summary>A triangle of a <see cref="Solid"/>, clockwise from outside. <paramref name="IsBevel"/> ones show wear.</summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, Finish Finish, bool IsBevel = false)
{
    private const float LeastArea = 1e-7f;

    /// <summary>
    /// Zero on the solid itself. Paint and fitted details, which its shadow can do without, carry their size: paint is as
    /// thick as it floats above the surface.
    /// </summary>
    public float Detail { get; init; }

    /// <summary>Points outwards, and is as long as twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>Cuts a convex polygon into facets, leaving out those without area.</summary>
    public static void AddFan(
        List<Facet> facets, ReadOnlySpan<Corner> polygon, Finish finish, bool isBevel = false, float detail = 0)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            var facet = new Facet(polygon[0], polygon[i - 1], polygon[i], finish, isBevel) { Detail = detail };
            if (facet.Cross.Length() > LeastArea)
            {
                facets.Add(facet);
            }
        }
    }
}
