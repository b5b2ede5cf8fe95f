using Nimbrel.Logging;

namespace Sparkpit.Foundation;

/// <summary>The switches for developer mode and the file log.</summary>
public sealed class GameDataSO : SingletonSO<GameDataSO>
{
    [Authored] public bool m_IsDevMode;
    [Authored] public LogConfig m_LogConfig;

    public bool isDevMode => m_IsDevMode;

    public bool isEnableLogOnBuild => m_IsDevMode && m_LogConfig.isEnableLogOnBuild;

    public bool isSaveLogFile => m_IsDevMode && m_LogConfig.isSaveLogFile;

    public LogConfig logConfig => m_LogConfig;
}
