namespace Sparkpit.Engine.Navigation;

/// <summary>The sides of a cell or a region, anticlockwise from above.</summary>
internal static class Side
{
    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;
    public const int Count = 4;

    public static int Next(int side) => (side + 1) % Count;

    public static (int X, int Z) Step(int side) => side switch
    {
        East => (1, 0),
        North => (0, 1),
        West => (-1, 0),
        _ => (0, -1),
    };
}
