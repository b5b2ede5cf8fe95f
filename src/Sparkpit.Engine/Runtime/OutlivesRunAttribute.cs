namespace Sparkpit.Engine;

/// <summary>
/// A mutable static that must outlive a run of the engine, and so is not in a <see cref="PerRun{T}"/>; the build
/// checks that every other one is. <paramref name="why"/> says what would break if a run started it afresh.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Event)]
public sealed class OutlivesRunAttribute(string why) : Attribute
{
    public string Why { get; } = why;
}
