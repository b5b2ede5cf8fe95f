namespace Sparkpit.Engine;

/// <summary>What may differ from one run of a game to the next.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>Receives every log message, from the first one of start-up on.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
