using System.Text.Json;

namespace Sparkpit.Pilot;

/// <summary>A few pictures of the gallery. Every subclass is found by itself and gets a new run on a new save.</summary>
internal abstract class Chapter
{
    /// <summary>"trophy-road" for TrophyRoadChapter. It opens the name of each of the chapter's pictures.</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Chapter), ""));

    public virtual GameDefinition Game => PilotOptions.BlankGame;

    public abstract void Photograph(PilotRun run);
}
