using System.Diagnostics;
using System.Runtime;

namespace Sparkpit.Desktop.Developer;

/// <summary>
/// Reads what the whole process spends over a stretch of frames: wall time, processor time of all its threads and of
/// the one that runs the frames, memory allocated on any thread, and methods compiled.
/// </summary>
internal sealed class Meter
{
    private readonly long _compiled = JitInfo.GetCompiledMethodCount();
    private readonly TimeSpan _compiling = JitInfo.GetCompilationTime();
    private readonly TimeSpan _processor = Environment.CpuUsage.TotalTime;
    private readonly TimeSpan? _thread = ThreadClock.Used;
    private readonly long _bytes = GC.GetTotalAllocatedBytes(precise: true);
    private readonly long _started = Stopwatch.GetTimestamp();

    /// <summary>Takes the readings in the opposite order, so that none of them counts the cost of another.</summary>
    public Spent Stop()
    {
        var wall = Stopwatch.GetElapsedTime(_started);
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - _bytes;
        var thread = ThreadClock.Used - _thread;
        var processor = Environment.CpuUsage.TotalTime - _processor;
        return new(wall, processor, thread, bytes, JitInfo.GetCompiledMethodCount() - _compiled,
            JitInfo.GetCompilationTime() - _compiling);
    }
}
