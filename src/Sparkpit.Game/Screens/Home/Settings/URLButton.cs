namespace Sparkpit.Screens;

/// <summary>Opens a web page for a button: a given one, or the one for the phone that the game runs on.</summary>
public sealed class URLButton : Component
{
    [Authored] public string iosURL = "";
    [Authored] public string androidURL = "";

    public void OpenLinkByURL(string? _url)
    {
        if (!string.IsNullOrEmpty(_url))
        {
            App.OpenLink(_url);
        }
    }

    /// <summary>Does nothing unless both addresses are set.</summary>
    public void OpenLinkByURLByDevice()
    {
        if (iosURL.Length > 0 && androidURL.Length > 0)
        {
            OpenLinkByURL(App.Platform switch
            {
                PlatformKind.Android => androidURL,
                PlatformKind.IOS => iosURL,
                _ => null,
            });
        }
    }
}
