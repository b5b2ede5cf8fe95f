namespace Sparkpit.Foundation;

/// <summary>A named, identified value.</summary>
public interface IStat<out TId, out TValue>
{
    TId id { get; }

    string label { get; }

    TValue value { get; }
}
