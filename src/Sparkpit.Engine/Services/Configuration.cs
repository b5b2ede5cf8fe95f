namespace Sparkpit.Engine;

/// <summary>Settings of the installation: from an optional settings.json beside the program, and environment variables.</summary>
public static class Configuration
{
    /// <summary>Empty when unset.</summary>
    public static string Get(string name) => Runtime.Host.Platform.Configuration.GetValueOrDefault(name, "");
}
