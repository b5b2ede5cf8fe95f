namespace Sparkpit.Desktop.Developer;

/// <summary>What a <see cref="Meter"/> read. The calling thread's time is null on systems that do not tell it.</summary>
internal readonly record struct Spent(
    TimeSpan Wall, TimeSpan Processor, TimeSpan? Thread, long Bytes, long MethodsCompiled, TimeSpan Compiling);
