using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Hosting;

/// <summary>The machine that the process really runs on.</summary>
public sealed class SystemPlatform : IPlatform
{
    private const int LargestReply = 1 << 20;

    private static readonly Lazy<HttpClient> s_http = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = LargestReply,
    });

    public string DeviceName => Environment.MachineName;

    public string DeviceModel => RuntimeInformation.RuntimeIdentifier;

    public string Language => CultureInfo.CurrentUICulture.Name;

    public string Region =>
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(tag => tag.Length == 2)?.ToUpperInvariant() ?? "";

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public IHapticsDevice Haptics { get; } = new NoHaptics();

    // Read on first use, when the log is there to report a broken file.
    public IReadOnlyDictionary<string, string> Configuration => field ??= ConfigurationSources.Read(
        Path.Combine(AppContext.BaseDirectory, "settings.json"),
        Runtime.Game.ProductName + "_",
        Environment.GetEnvironmentVariables());

    // Even the start of a request can block, on finding the proxy.
    public Task<string> Get(Uri address, CancellationToken cancel) =>
        Task.Run(() => s_http.Value.GetStringAsync(address, cancel), cancel);

    public void Open(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No browser was found to open {link}.");
        }
    }
}
