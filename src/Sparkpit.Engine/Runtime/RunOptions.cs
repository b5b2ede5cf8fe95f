namespace Sparkpit.Engine;

/// <summary>What may differ from one run of a game to the next.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>
    /// No picture of this run is drawn, and nothing reads where things would be drawn: work that only the picture shows may
    /// be left out (see <see cref="Display.IsSeen"/>). Nothing that the game plays by may depend on it.
    /// </summary>
    public bool Unseen { get; init; }

    /// <summary>Receives every log message, from the first one of start-up on.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
