using System.Text.Json;

namespace Sparkpit.Pilot;

/// <summary>A way through the game from a new save, by taps and the stick alone. Every subclass is found by itself.</summary>
public abstract class Journey
{
    /// <summary>"first-run" for FirstRunJourney.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Journey), ""));

    /// <exception cref="PilotException">It could not be played to its end.</exception>
    public abstract void Play(PilotRun run);

    /// <summary>Whatever else it measured, however far it got.</summary>
    public virtual void AddFigures(JsonObject report)
    {
    }
}
