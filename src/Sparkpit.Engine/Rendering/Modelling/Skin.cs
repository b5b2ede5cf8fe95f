namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A surface stretched over a stack of closed rings with equally many points. It faces outwards when rings that go from +x
/// towards +z are stacked upwards.
/// </summary>
internal sealed class Skin(Vector3[][] rings)
{
    /// <summary>Faces of one band that meet at less than this many degrees are shaded as one curve.</summary>
    public float SmoothAround { get; init; } = 65;

    /// <summary>The same, between one band and the next.</summary>
    public float SmoothAlong { get; init; } = 38;

    public Predicate<int> IsBevel { get; init; } = _ => false;

    private int Bands => rings.Length - 1;

    private int Sides => rings[0].Length;

    public Solid ToSolid(Finish finish)
    {
        var facets = new List<Facet>();
        for (var band = 0; band < Bands; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Facet.AddFan(
                    facets,
                    [At(band, side, 0, 0), At(band, side, 1, 0), At(band, side, 1, 1), At(band, side, 0, 1)],
                    finish,
                    IsBevel(band));
            }
        }

        return new Solid([.. facets]);
    }

    private Corner At(int band, int side, int up, int across)
    {
        var ring = rings[band + up];
        var own = Normal(band, side);
        var (otherBand, otherSide) = (band + (up * 2) - 1, (side + (across * 2) - 1 + Sides) % Sides);
        var around = Vector3.Angle(own, Normal(band, otherSide)) < SmoothAround;
        var along = otherBand >= 0 && otherBand < Bands && Vector3.Angle(own, Normal(otherBand, side)) < SmoothAlong;
        var normal = own + (around ? Normal(band, otherSide) : default) + (along ? Normal(otherBand, side) : default)
            + (around && along ? Normal(otherBand, otherSide) : default);

        // A ring shrunk to a point is the crown of a dome when its faces nearly agree, and otherwise the tip of a spike.
        if (ring[0] == ring[1] && Crown(band) is var crown && Vector3.Angle(own, crown) < SmoothAlong)
        {
            normal = crown;
        }

        return new Corner(ring[(side + across) % Sides], normal.Normalized);
    }

    private Vector3 Crown(int band) =>
        Enumerable.Range(0, Sides).Aggregate(Vector3.Zero, (sum, side) => sum + Normal(band, side));

    private Vector3 Normal(int band, int side)
    {
        var (low, high, next) = (rings[band], rings[band + 1], (side + 1) % Sides);
        return Vector3.Cross((high[side] - low[next]).Normalized, (high[next] - low[side]).Normalized).Normalized;
    }
}
