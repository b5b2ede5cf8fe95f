using System.CommandLine;

namespace Sparkpit.Pilot;

/// <summary>Something that the pilot can be asked to do. Every subclass appears on the command line.</summary>
internal abstract class Verb
{
    protected Verb(string name, string description, params IEnumerable<Option> options)
    {
        Command = new Command(name, description);
        foreach (var option in options)
        {
            Command.Add(option);
        }
    }

    public Command Command { get; }

    /// <summary>The verb's say in how the run is set up.</summary>
    public virtual PilotOptions Adjust(ParseResult given, PilotOptions options) => options;

    /// <summary>Writes its figures into the report, and throws a <see cref="PilotException"/> if it cannot finish.</summary>
    public abstract void Run(ParseResult given, PilotRun run, JsonObject report);
}
