namespace Sparkpit.Engine.Rendering;

/// <summary>A triangle of a <see cref="Solid"/>, clockwise from outside. <paramref name="IsBevel"/> ones show wear.</summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, Finish Finish, bool IsBevel = false)
{
    private const float LeastArea = 1e-7f;

    /// <summary>Points outwards, and is as long as twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    /// <summary>Cuts a convex polygon into facets, leaving out those without area.</summary>
    public static void AddFan(List<Facet> facets, ReadOnlySpan<Corner> polygon, Finish finish, bool isBevel = false)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            var facet = new Facet(polygon[0], polygon[i - 1], polygon[i], finish, isBevel);
            if (facet.Cross.Length() > LeastArea)
            {
                facets.Add(facet);
            }
        }
    }
}
