namespace Sparkpit.Engine;

/// <summary>One message of the log. The stack trace is empty for plain messages and warnings.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public override string ToString() => $"{Level}: {Message}\n{StackTrace}".TrimEnd();
}
