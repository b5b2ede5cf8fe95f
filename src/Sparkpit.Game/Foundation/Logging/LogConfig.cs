namespace Nimbrel.Logging;

/// <summary>What the file log writes.</summary>
public struct LogConfig
{
    public bool m_IsEnableLogOnBuild;
    public bool m_IsSaveLogFile;
    public StackTraceLogType m_SaveStackTraceLogType;

    public readonly bool isEnableLogOnBuild => m_IsEnableLogOnBuild;

    public readonly bool isSaveLogFile => m_IsSaveLogFile;

    public readonly StackTraceLogType saveStackTraceLogType => m_SaveStackTraceLogType;
}
