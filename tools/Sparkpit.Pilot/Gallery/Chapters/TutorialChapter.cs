using Sparkpit.Content;

namespace Sparkpit.Pilot;

/// <summary>Every step of the first run, in the order in which a new player meets them.</summary>
internal sealed class TutorialChapter : Chapter
{
    public override GameDefinition Game => SparkpitGame.Definition;

    public override void Photograph(PilotRun run) => new FirstRunJourney().Play(run);
}
