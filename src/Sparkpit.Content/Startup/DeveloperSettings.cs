using Nimbrel.Logging;

namespace Sparkpit.Content.Startup;

/// <summary>Developer mode and what it logs.</summary>
public static class DeveloperSettings
{
    public static GameDataSO GameData => Assets.Define<GameDataSO>(data =>
    {
        data.m_IsDevMode = Runtime.Options.DeveloperMode;
        data.m_LogConfig = new LogConfig
        {
            m_IsEnableLogOnBuild = true,
            m_IsSaveLogFile = true,
            m_SaveStackTraceLogType = StackTraceLogType.Error | StackTraceLogType.Exception,
        };
    });

    public static InternalLoggerSetting LoggerTags =>
        Assets.Define<InternalLoggerSetting>(InternalLoggerSetting.ResourceName, _ => { });
}
