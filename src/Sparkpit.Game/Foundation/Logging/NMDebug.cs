using System.Diagnostics;
using System.Globalization;
using EngineLog = Sparkpit.Engine.Log;

namespace Sparkpit.Foundation;

/// <summary>
/// Tagged messages for debugging. Calls to it are compiled only into debug builds and those that define its symbol.
/// </summary>
public static class NMDebug
{
    public const string k_NimbrelDebugDefineSymbol = "NIMBREL_DEBUG";

    private const string DebugBuild = "DEBUG";
    private const string DefaultTag = "Default";

    public static string FormatLogMessage(object message, string tag) => $"NIMBRELDEBUG_{tag}:: {message}";

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void Log(object message, string tag = DefaultTag, object? context = null) =>
        EngineLog.Info(FormatLogMessage(message, tag), context);

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void LogWarning(object message, string tag = DefaultTag, object? context = null) =>
        EngineLog.Warning(FormatLogMessage(message, tag), context);

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void LogError(object message, string tag = DefaultTag, object? context = null) =>
        EngineLog.Error(FormatLogMessage(message, tag), context);

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void LogWarningFormat(string format, params string[] arguments) =>
        EngineLog.Warning(string.Format(CultureInfo.InvariantCulture, format, arguments));

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void LogErrorFormat(string format, params string[] arguments) =>
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, format, arguments));

    [Conditional(k_NimbrelDebugDefineSymbol), Conditional(DebugBuild)]
    public static void LogException(Exception exception, object? context = null) => EngineLog.Exception(exception, context);
}
