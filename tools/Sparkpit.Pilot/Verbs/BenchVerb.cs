using System.CommandLine;
using Sparkpit.Desktop.Developer;

namespace Sparkpit.Pilot;

/// <summary>The game's own benchmark, on the pilot's run: the same figures from the build that the tools use.</summary>
internal sealed class BenchVerb() : Verb("bench", "Times a six-robot battle with its HUD, after a warm-up.")
{
    /// <summary>As the game's own headless bench: without a window, nobody sees the battle.</summary>
    public override PilotOptions Adjust(ParseResult given, PilotOptions options) => options with { Unseen = true };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        try
        {
            new Benchmark(() => run.StartOver(), () => run.Step(), run.View).Run(report);
        }
        catch (BenchmarkException fault)
        {
            throw new PilotException(fault.Message);
        }
    }
}
