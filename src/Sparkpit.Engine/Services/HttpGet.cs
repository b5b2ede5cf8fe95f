namespace Sparkpit.Engine;

/// <summary>
/// A request that starts at once and is polled from a routine. It fails after ten seconds, or a megabyte of reply.
/// </summary>
public sealed class HttpGet : IDisposable
{
    private readonly CancellationTokenSource _cancel = new();
    private readonly Task<string> _reply;

    public HttpGet(string address) =>
        _reply = WebAddress.Parse(address) is { } uri
            ? Runtime.Host.Platform.Get(uri, _cancel.Token)
            : Task.FromException<string>(new UriFormatException("Not a web address."));

    public bool IsDone => _reply.IsCompleted;

    public bool Succeeded => _reply.IsCompletedSuccessfully;

    /// <summary>Empty unless the request has succeeded.</summary>
    public string Text => Succeeded ? _reply.Result : "";

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose()
    {
        _cancel.Cancel();
        _cancel.Dispose();
    }
}
