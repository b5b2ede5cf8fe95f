using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Developer;

/// <summary>The processor time that the calling thread has used, where the system tells it.</summary>
internal static class ThreadClock
{
    private const int LinuxThreadClock = 3, MacThreadClock = 16;

    /// <summary>Null on systems that do not tell.</summary>
    public static TimeSpan? Used
    {
        get
        {
            var time = default(TimeSpec);
            var read = OperatingSystem.IsLinux() ? LinuxClock(LinuxThreadClock, out time) == 0
                : OperatingSystem.IsMacOS() && MacClock(MacThreadClock, out time) == 0;
            return read ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100) : null;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static extern int LinuxClock(int clock, out TimeSpec time);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int MacClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
