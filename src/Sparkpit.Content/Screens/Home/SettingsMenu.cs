/*
 * Builds the settings popup: a row of tabs over one shared page area, opened from the header's
 * settings button. AddTo makes the contents through Options and About, then registers each with
 * its tab in a SettingsMenuContainer. The switches are bound to the preferences in SoundSetup,
 * while the links and their addresses come from Configuration. A link's address is checked when
 * the page is built, so a link that fails the check has no button.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Sounds;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The popup with the player's switches, and a page about the game.</summary>
public static class SettingsMenu
{
    private const float TabHeight = 104, RowHeight = 150;

    /// <summary>Each link's caption, and the setting that holds its address. One without an address is left out.</summary>
    private static readonly (LexoTerm Caption, string Setting)[] Links =
    [
        (LexoTerm.Settings_RateUs, "RateUrl"),
        (LexoTerm.Settings_PrivacyPolicy, "PrivacyUrl"),
        (LexoTerm.Settings_TermOfUse, "TermsUrl"),
    ];

    public static void AddTo(HomeLayout home)
    {
        var popup = home.Screen.Popup("Settings menu", 920, 680, LexoTerm.Text_Settings);
        popup.Root.SortsAt(HomeLayout.OverlayOrder);
        var visibility = popup.Root.Fades();
        home.Header.SettingsButton.Clicked.Bind(visibility, menu => menu.Show());
        popup.Close!.Clicked.Bind(visibility, menu => menu.Hide());

        var tabs = popup.Body.Row("Tabs", At.TopStrip(TabHeight));
        var page = popup.Body.Well("Page", At.Inset(0, 0, 0, TabHeight + Theme.Gap));
        var menu = popup.Root.Add(new SettingsMenuContainer { m_OrignalTextColor = Theme.MutedText });
        // Both contents fill the same well, so they overlap unless one is hidden. The entity's
        // name also picks the caption: "Options" gives the term "Settings-Options", so renaming a
        // column changes the term looked up.
        foreach (var content in new[] { Options(page), About(page) })
        {
            var (button, highlight) = tabs.Tab($"{content.Name} tab", At.Size(392, TabHeight), Swatch.Blue);
            button.Face.Caption("Caption", At.Inset(Theme.Gap, 0), Words.Term($"Settings-{content.Name}"));
            // The tab's button is the key to what belongs to it: its content, and the highlight
            // that Tab leaves inactive.
            menu.m_Tabs[button] = [content, highlight.Entity];
        }
    }

    private static UiEntity Options(UiEntity page)
    {
        var options = page.Column("Options", At.Fill);
        AddSwitch(options, "Sound", Symbols.Sound, LexoTerm.Settings_Sounds, SoundSetup.SoundOn, Symbols.Muted);
        AddSwitch(options, "Haptics", Symbols.Haptics, LexoTerm.Settings_Haptics, SoundSetup.HapticsOn);
        return options;
    }

    /// <summary>A row with a switch; given an <paramref name="offIcon"/>, its icon follows the switch.</summary>
    private static void AddSwitch(
        UiEntity column, string name, Sprite icon, Words words, PPrefBoolVariable preference, Sprite? offIcon = null)
    {
        // Across the 760 of the row, the icon takes 32 to 116, the caption 140 to 420, the state
        // 424 to 534 and the switch 552 to 728. Only 4 separate caption and state, so neither can
        // grow without moving the other.
        var row = column.Plate($"{name} row", At.Size(760, RowHeight), Swatch.Navy).Rect;
        var image = row.Icon("Icon", At.Left(84, 84).By(32, 4), icon);
        row.Caption("Caption", At.Left(280, 70).By(140, 4), words, 50, align: Alignment.Left);
        row.Add(new SettingsMenuToggleButton
        {
            m_PPrefBool = preference,
            m_ToggleStateText = row.Caption("State", At.Right(110, 60).By(-226, 4), "", 38, Theme.MutedText, Alignment.Right),
            m_Toggle = row.Switch(name, At.Right(176, 96).By(-32, 4)),
            m_Icon = offIcon == null ? null : image,
            m_OnIcon = icon,
            m_OffIcon = offIcon,
        });
    }

    private static UiEntity About(UiEntity page)
    {
        var about = page.Column("About", At.Fill, spacing: 6);
        var links = Links.Where(link => App.IsWebLink(Configuration.Get(link.Setting))).ToList();
        // The logo grows when there are no links, to keep the page about as tall: 190 + 44 + 96
        // with links, against 290 + 44 + 0 without, plus two gaps of 6 either way.
        about.Icon("Logo", At.Size(480, links.Count > 0 ? 190 : 290), Logo.Wordmark);
        about.Caption("Version", At.Size(480, 44), $"v{App.Version}", 34, Theme.MutedText);
        // Three buttons of 256 with two gaps of 8 fill the 784 exactly; a fourth link would need
        // narrower buttons.
        var row = about.Row("Links", At.Size(784, links.Count > 0 ? 96 : 0), spacing: 8);
        foreach (var (caption, setting) in links)
        {
            var button = row.Button(setting, At.Size(256, 96), Swatch.Blue, caption);
            // Replaces the usual margin of a fifth of the height, 19.2 a side, with 8 a side. The
            // text gets 240 of the 256 instead of 217.6.
            button.Label.Rect.SizeDelta = new Vector2(-16, 0);
            button.Clicked.Bind(button.Entity.Add(new URLButton()), link => link.OpenLinkByURL(Configuration.Get(setting)));
        }

        return about;
    }
}
