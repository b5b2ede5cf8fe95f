namespace Sparkpit.Desktop.Developer;

/// <summary>The benchmark could not finish: what it waited for never came, or a robot left the battle.</summary>
public sealed class BenchmarkException(string message) : Exception(message);
