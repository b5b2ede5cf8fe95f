namespace Sparkpit.Foundation;

/// <summary>Work that finishes in a later frame and has a result.</summary>
public interface IAsyncTask<out T> : IAsyncTask
{
    T result { get; }
}
