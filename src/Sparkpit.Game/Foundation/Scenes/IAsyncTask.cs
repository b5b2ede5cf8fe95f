namespace Sparkpit.Foundation;

/// <summary>Work that finishes in a later frame.</summary>
public interface IAsyncTask
{
    event Action? onCompleted;

    bool isCompleted { get; }

    /// <summary>From 0 to 1.</summary>
    float percentageComplete { get; }
}
