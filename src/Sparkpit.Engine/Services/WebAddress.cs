namespace Sparkpit.Engine;

/// <summary>The only addresses that the engine fetches or opens. Other schemes would reach files and programs.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
