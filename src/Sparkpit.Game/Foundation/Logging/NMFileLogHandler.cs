using System.Globalization;
using System.Text;

namespace Nimbrel.Logging;

/// <summary>In developer mode, copies every log message into a file. Messages may arrive on any thread.</summary>
public static class NMFileLogHandler
{
    private const int k_OneKb = 1024;
    private const int k_BufferSize = 16 * k_OneKb;

    /// <summary>The logs of earlier runs that stay; older ones are deleted as a new one opens.</summary>
    private const int k_KeptLogs = 4;

    /// <summary>Not allowed in a file name on at least one of the systems that the game runs on.</summary>
    private const string ForbiddenCharacters = "/\\:*?\"<>|";

    public static void OnVantorInitialized()
    {
        if (GameDataSO.Instance.isSaveLogFile)
        {
            Initialize(GameDataSO.Instance.logConfig);
        }
    }

    public static void Initialize(LogConfig config)
    {
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Log"));
            var name = FileName();
            foreach (var old in folder.GetFiles("*.log").Where(log => log.Name != name).OrderByDescending(log => log.LastWriteTimeUtc).Skip(k_KeptLogs))
            {
                old.Delete();
            }

            var file = new FileStream(
                Path.Combine(folder.FullName, name), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, k_BufferSize);
            new OpenLog(new StreamWriter(file), config).Listen();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file cannot be opened: {exception.Message}");
        }
    }

    private static string FileName()
    {
        var time = Time.LocalNow.ToString("ddMMHHmmsstt", CultureInfo.InvariantCulture);
        var name = string.Join('_', App.ProductName, App.Version, App.DeviceName, App.DeviceModel, time);
        var safe = name.Select(letter => char.IsControl(letter) || ForbiddenCharacters.Contains(letter) ? '-' : letter);
        return $"{string.Concat(safe)}.log";
    }

    private sealed class OpenLog(StreamWriter writer, LogConfig config)
    {
        private readonly Lock _gate = new();
        private readonly LogConfig m_LogConfig = config;
        private readonly StringBuilder m_StringBuilder = new(k_OneKb);
        private StreamWriter? m_StreamWriter = writer;

        public void Listen()
        {
            Log.Received += OnLogMessageReceived;
            GameEventHandler.AddActionEvent(ApplicationLifecycleEventCode.OnApplicationPause, OnApplicationPause);
            GameEventHandler.AddActionEvent(ApplicationLifecycleEventCode.OnApplicationQuit, OnApplicationQuit);
        }

        private void OnLogMessageReceived(LogEntry entry)
        {
            lock (_gate)
            {
                try
                {
                    if (entry.Message.Length > 0)
                    {
                        m_StreamWriter?.WriteLine(FormatLogMessage(entry));
                    }
                }
                catch (IOException)
                {
                    // A full disk must not turn logging itself into a failure; the next flush reports it.
                }
            }
        }

        private StringBuilder FormatLogMessage(LogEntry entry)
        {
            m_StringBuilder.Clear().Append(CultureInfo.InvariantCulture, $"{Time.LocalNow} - {entry.Level}: {entry.Message}");
            return IsAbleToSaveStackTrace(entry)
                ? m_StringBuilder.Append("\nStackTrace:\n").Append(entry.StackTrace.AsSpan().TrimEnd())
                : m_StringBuilder;
        }

        private bool IsAbleToSaveStackTrace(LogEntry entry) =>
            entry.StackTrace.Length > 1 && m_LogConfig.saveStackTraceLogType.HasFlag(entry.Level switch
            {
                LogLevel.Log => StackTraceLogType.Log,
                LogLevel.Warning => StackTraceLogType.Warning,
                LogLevel.Error => StackTraceLogType.Error,
                _ => StackTraceLogType.Exception,
            });

        private void OnApplicationPause()
        {
            lock (_gate)
            {
                try
                {
                    m_StreamWriter?.Flush();
                }
                catch (IOException)
                {
                    // A full disk: the saves have told the player, and what the log holds waits for the next flush.
                }
            }
        }

        private void OnApplicationQuit()
        {
            Log.Received -= OnLogMessageReceived;
            lock (_gate)
            {
                var closing = m_StreamWriter;
                m_StreamWriter = null;
                try
                {
                    closing?.Dispose();
                }
                catch (IOException)
                {
                    // A full disk loses the end of the log, and nothing else.
                }
            }
        }
    }
}
