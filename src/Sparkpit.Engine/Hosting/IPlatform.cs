namespace Sparkpit.Engine.Hosting;

/// <summary>The operating system and the world beyond it. Game code goes through the classes in Services.</summary>
public interface IPlatform
{
    string DeviceName { get; }

    string DeviceModel { get; }

    /// <summary>A language tag such as "en-US" or "zh-CN"; empty when the system has none.</summary>
    string Language { get; }

    /// <summary>A two-letter country code; empty when the system has none.</summary>
    string Region { get; }

    bool IsOnline { get; }

    IHapticsDevice Haptics { get; }

    /// <summary>By name, whatever its case.</summary>
    IReadOnlyDictionary<string, string> Configuration { get; }

    /// <summary>The text of a successful reply; anything else fails the task.</summary>
    Task<string> Get(Uri address, CancellationToken cancel);

    void Open(Uri link);
}
