/*
 * Holds the option objects that a command both adds to itself and passes to GetValue, so adding
 * and reading use the same instance. Size and Seed have their own parsers, whose AddError becomes
 * a parse error that CommandLine.Invoke prints before any action runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Sparkpit.Desktop;

/// <summary>The options that the game and its tools share.</summary>
public static class CommonOptions
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static Option<string> DataFolder { get; } =
        new("--data-dir") { Description = "Where progress is kept.", HelpName = "DIR", Recursive = true };

    public static Option<(int Width, int Height)?> Size { get; } =
        new("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize, Recursive = true };

    /// <summary>
    /// Nullable, so that a seed of 0 differs from no seed.
    /// </summary>
    public static Option<int?> Seed { get; } =
        new("--seed") { Description = "Makes chance repeatable.", HelpName = "N", CustomParser = ParseSeed, Recursive = true };

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // "540x960" gives 540 and 960, which pass both limits; "540x960x2" has three parts and
        // fails the pattern, and "99x960" fails on its smaller side.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && Math.Min(width, height) >= SmallestSide && Math.Max(width, height) <= LargestSide)
        {
            return (width, height);
        }

        given.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, out var seed))
        {
            return seed;
        }

        given.AddError("--seed takes a whole number.");
        return null;
    }
}
