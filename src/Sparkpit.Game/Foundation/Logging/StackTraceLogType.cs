namespace Nimbrel.Logging;

/// <summary>The levels whose stack traces go into the log file.</summary>
[Flags]
public enum StackTraceLogType
{
    Error = 1,
    Assert = 2,
    Warning = 4,
    Log = 8,
    Exception = 16,
}
