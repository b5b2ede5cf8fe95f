using Sparkpit.Engine.Hosting;

namespace Sparkpit.Engine;

/// <summary>The running application and the device under it.</summary>
public static class App
{
    private static readonly PerRun<int> s_targetFrameRate = new(() => 60);
    private static readonly PerRun<bool> s_verticalSync = new(() => true);
    private static readonly PerRun<bool> s_keepScreenAwake = new();
    private static readonly PerRun<bool> s_multiTouch = new(() => true);

    public static string ProductName => Runtime.Game.ProductName;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static string DataFolder => Runtime.Host.DataFolder;

    public static string DeviceName => Runtime.Host.Platform.DeviceName;

    public static string DeviceModel => Runtime.Host.Platform.DeviceModel;

    public static PlatformKind Platform =>
        OperatingSystem.IsAndroid() ? PlatformKind.Android : OperatingSystem.IsIOS() ? PlatformKind.IOS : PlatformKind.Desktop;

    /// <inheritdoc cref="IPlatform.Language"/>
    public static string SystemLanguage => Runtime.Host.Platform.Language;

    /// <inheritdoc cref="IPlatform.Region"/>
    public static string SystemRegion => Runtime.Host.Platform.Region;

    public static bool IsOnline => Runtime.Host.Platform.IsOnline;

    public static IHapticsDevice Haptics => Runtime.Host.Platform.Haptics;

    /// <summary>Frames a second that the host paces itself to; 0 or less is the host's own rate.</summary>
    public static ref int TargetFrameRate => ref s_targetFrameRate.Value;

    /// <summary>A wish, which a host may ignore.</summary>
    public static ref bool VerticalSync => ref s_verticalSync.Value;

    /// <summary>A wish, which a host may ignore.</summary>
    public static ref bool KeepScreenAwake => ref s_keepScreenAwake.Value;

    /// <summary>A wish, which a host with a single pointer may ignore.</summary>
    public static ref bool MultiTouch => ref s_multiTouch.Value;

    /// <summary>Whether <see cref="OpenLink"/> would open it.</summary>
    public static bool IsWebLink(string address) => WebAddress.Parse(address) is not null;

    /// <summary>Opens a web page in the browser. Anything but an http or https address is refused with a warning.</summary>
    public static void OpenLink(string address)
    {
        if (WebAddress.Parse(address) is { } link)
        {
            Runtime.Host.Platform.Open(link);
        }
        else
        {
            Log.Warning($"\"{address}\" is not a web address, and has not been opened.");
        }
    }
}
