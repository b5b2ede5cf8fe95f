using Sparkpit.Content;

namespace Sparkpit.Pilot;

/// <summary>How a <see cref="PilotRun"/> is set up.</summary>
public sealed record PilotOptions
{
    /// <summary>The real assets and kept-alive managers, in an empty scene.</summary>
    public static GameDefinition BlankGame { get; } = SparkpitGame.Definition with
    {
        Scenes = () => [SceneDefinition.Define("Blank", _ => { }), .. SparkpitGame.Definition.Scenes().Skip(1)],
    };

    public GameDefinition Game { get; init; } = SparkpitGame.Definition;

    public int Seed { get; init; } = 1;

    /// <summary>Null for a temporary one, which is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    public string Language { get; init; } = "en-US";

    public bool DeveloperMode { get; init; }

    public bool Window { get; init; }

    /// <summary>
    /// Frames of any length from <see cref="PilotRun.ShortestFrame"/> to <see cref="PilotRun.LongestFrame"/>, drawn from the
    /// seed, as a player's machine gives them, in place of a steady <see cref="PilotRun.FrameSeconds"/>.
    /// </summary>
    public bool UnevenFrames { get; init; }

    /// <summary>Where <see cref="PilotRun.Shoot"/> saves. Setting it opens the window.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>
    /// Nothing is drawn and nothing reads the picture's layout, so the game may leave out what only the picture shows. It
    /// has no effect with a window or pictures, which are seen.
    /// </summary>
    public bool Unseen { get; init; }

    /// <summary>Hears of each error as it happens.</summary>
    public Action<string>? OnError { get; init; }
}
