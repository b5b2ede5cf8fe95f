using static Sparkpit.Content.Art.Finishes;
using static Sparkpit.Engine.Rendering.Rounds;
using static Sparkpit.Engine.Rendering.Solids;

namespace Sparkpit.Content.Stages;

/// <summary>Cheap shapes that the scenery of several looks is made from. All stand on y = 0.</summary>
internal static class Landscape
{
    public static Solid Brick(float width, float height, float depth, Finish finish) =>
        Box(width, height, depth, finish).At(0, height / 2, 0);

    /// <summary>Open underneath.</summary>
    public static Solid Drum(float radius, float height, Finish finish, int sides = 8) =>
        Cone(radius, height, finish, sides, radius);

    /// <summary>A sheet that faces +z.</summary>
    public static Solid Panel(float width, float height, Finish finish) => Flat(Profile.Rect(width, height), finish).AlongZ();

    /// <summary>An uneven, flat-faced mass: a boulder, a heap, an iceberg or a mountain.</summary>
    public static Solid Crag(float radius, float height, Finish finish, float top = 0.4f)
    {
        var dice = new Dice(FormattableString.Invariant($"{radius} {height}"));
        return Hull(finish, 0, [.. Level(7, 1, 0, 0), .. Level(5, (1.1f + top) / 2, 0.45f, 0.6f), .. Level(4, top, 0.88f, 1)]);

        IEnumerable<Vector3> Level(int corners, float reach, float lowest, float highest) =>
            Spot.Ring(corners, radius * reach, dice.Spread(180))
                .Select(spot => new Vector3(spot.X, height * dice.Between(lowest, highest), spot.Z * dice.Between(0.75f, 1)));
    }

    /// <summary>A lattice mast: four legs with zigzag braces on the front and the back.</summary>
    public static Solid Truss(float width, float height, int bays, Finish finish) =>
    [
        Cone(width * 0.13f, height, finish, 3, width * 0.13f).At(width / 2, 0, width / 2).Ring(4),
        Repeat(bays, bay => Rod(
            new(bay % 2 == 0 ? -width / 2 : width / 2, height * bay / bays, width / 2),
            new(bay % 2 == 0 ? width / 2 : -width / 2, height * (bay + 1) / bays, width / 2),
            width * 0.09f,
            finish,
            sides: 3)).Ring(2),
    ];

    public static Solid Chimney(float radius, float height, Finish finish, Finish band) =>
    [
        Cone(radius, height * 0.7f, finish, 8, radius * 0.8f),
        Drum(radius * 0.84f, height * 0.1f, band).At(0, height * 0.7f, 0),
        Drum(radius * 0.76f, height * 0.12f, finish).At(0, height * 0.8f, 0),
        Drum(radius * 0.84f, height * 0.08f, band).At(0, height * 0.92f, 0),
    ];
}
