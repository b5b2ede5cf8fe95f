namespace Sparkpit.Engine.Hosting;

/// <summary>A host without a window or a sound device, whose clock moves with the frames and not with the wall.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public Vector2 DisplaySize { get; set; } = new(540, 960);

    public InputState Input { get; } = new();

    public WindowState Window { get; } = new();

    public ManualClock Clock { get; } = new();

    public HeadlessPlatform Platform { get; } = new();

    public string DataFolder => dataFolder;

    TimeProvider IHost.Clock => Clock;

    IPlatform IHost.Platform => Platform;

    public void Present() => Clock.Advance(TimeSpan.FromSeconds(Time.UnscaledDelta));
}
