using EngineLog = Sparkpit.Engine.Log;

namespace Nimbrel;

/// <summary>
/// A logger that writes only while it is switched on and its tag is listed in the <see cref="InternalLoggerSetting"/>.
/// </summary>
public sealed class InternalLogger
{
    [Authored] public bool enableLogger;
    [Authored] public string tag = InternalLoggerSetting.DefaultTag;

    public bool IsEnabled => enableLogger;

    private bool IsHeard => enableLogger && InternalLoggerSetting.Instance.EnabledTags.Contains(tag);

    public void Log(string message) => Write(EngineLog.Info, message);

    public void LogWarning(string message) => Write(EngineLog.Warning, message);

    public void LogError(string message) => Write(EngineLog.Error, message);

    private void Write(Action<string, object?> write, string message)
    {
        if (IsHeard)
        {
            write(message, null);
        }
    }
}
