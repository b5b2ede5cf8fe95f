using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Developer;

/// <summary>The processor time that the calling thread has used, where the system tells it.</summary>
internal static class ThreadClock
{
    private const int LinuxThreadClock = 3, MacThreadClock = 16;

    private static readonly int? s_clock =
        OperatingSystem.IsLinux() ? LinuxThreadClock : OperatingSystem.IsMacOS() ? MacThreadClock : null;

    /// <summary>Null on systems that do not tell.</summary>
    public static TimeSpan? Used => s_clock is { } clock && clock_gettime(clock, out var time) == 0
        ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100)
        : null;

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
