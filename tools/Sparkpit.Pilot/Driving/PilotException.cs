namespace Sparkpit.Pilot;

/// <summary>The pilot cannot go on: what it waited for never came, or what it wanted to press is out of reach.</summary>
public sealed class PilotException(string message) : Exception(message);
