namespace Sparkpit.Foundation;

/// <summary>The plainest stat, as a sample for real ones.</summary>
public readonly record struct Stat<TId, TValue>(TId id, TValue value) : IStat<TId, TValue>
{
    public string label => "Example & No Implementation";
}
