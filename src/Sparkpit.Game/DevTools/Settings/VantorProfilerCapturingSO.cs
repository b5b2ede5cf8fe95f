namespace Sparkpit.DevTools;

/// <summary>Settings for an outside profiler. The game does not read them.</summary>
public sealed class VantorProfilerCapturingSO : SingletonSO<VantorProfilerCapturingSO>
{
    [Authored] public int ProfilerMaxFrameCount { get; set; } = 2000;

    /// <summary>The folder for exported captures.</summary>
    [Authored] public string ExportDataPath { get; set; } = "";
}
