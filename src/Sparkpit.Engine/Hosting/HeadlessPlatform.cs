namespace Sparkpit.Engine.Hosting;

/// <summary>A platform that is the same on every machine and reaches nothing outside, unless a test says otherwise.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string DeviceName { get; set; } = "Headless";

    public string DeviceModel { get; set; } = "Simulator";

    public string Language { get; set; } = "en-US";

    public string Region { get; set; } = "US";

    public bool IsOnline { get; set; } = true;

    public IHapticsDevice Haptics { get; set; } = new NoHaptics();

    public Dictionary<string, string> Configuration { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Answers requests; until it is set, all of them fail.</summary>
    public Func<Uri, Task<string>> Server { get; set; } = _ => Task.FromException<string>(new HttpRequestException("No reply."));

    public List<Uri> OpenedLinks { get; } = [];

    IReadOnlyDictionary<string, string> IPlatform.Configuration => Configuration;

    public Task<string> Get(Uri address, CancellationToken cancel) => Server(address);

    public void Open(Uri link) => OpenedLinks.Add(link);
}
