namespace Sparkpit.Engine;

/// <summary>How serious a log message is.</summary>
public enum LogLevel
{
    Log,
    Warning,
    Error,
    Exception,
}
