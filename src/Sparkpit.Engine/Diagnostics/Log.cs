using System.Diagnostics;

namespace Sparkpit.Engine;

/// <summary>The engine's log. A message's source, when given, is appended to it. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised for every message, on the thread that wrote it. Subscriptions end with the run.</summary>
    [OutlivesRun("Any thread raises it, where a PerRun may not be read; the start of a run replaces it with that run's sink.")]
    public static event Action<LogEntry>? Received;

    public static void Info(string message, object? source = null) => Write(LogLevel.Log, message, source, "");

    public static void Warning(string message, object? source = null) => Write(LogLevel.Warning, message, source, "");

    public static void Error(string message, object? source = null) =>
        Write(LogLevel.Error, message, source, new StackTrace(skipFrames: 1, fNeedFileInfo: true).ToString());

    public static void Exception(Exception exception, object? source = null)
    {
        var cause = exception.GetBaseException();
        Write(LogLevel.Exception, $"{cause.GetType().Name}: {cause.Message}", source, cause.StackTrace ?? "");
    }

    /// <summary>Calls someone else's code, logging what it throws instead of letting it end the frame.</summary>
    public static void Guard(Action? call, object? source = null)
    {
        if (call is not null)
        {
            Guard(static call => call(), call, source);
        }
    }

    /// <inheritdoc cref="Guard(Action?, object?)"/>
    public static void Guard<T>(Action<T>? call, T argument, object? source)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    internal static void Restart(Action<LogEntry>? sink) => Received = sink;

    private static void Write(LogLevel level, string message, object? source, string stackTrace)
    {
        if (Received is not { } sinks)
        {
            return;
        }

        var entry = new LogEntry(level, source is null ? message : $"{message} [{source}]", stackTrace);
        foreach (var sink in Delegate.EnumerateInvocationList(sinks))
        {
            try
            {
                sink(entry);
            }
            catch (IOException)
            {
                // A sink that cannot write, such as an error stream on a full disk, loses the message and nothing else.
            }
        }
    }
}
