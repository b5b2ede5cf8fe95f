/*
 * Builds the header on a canvas with a sorting order of its own, and returns the canvas and the
 * two buttons for other features to use. The purse and settings are placed from the right edge
 * inward, the avatar from the left.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>The bar over every tab: the player, the purse and the way to the settings.</summary>
public sealed record HomeHeader(Canvas Canvas, Button AvatarButton, Button SettingsButton)
{
    private const float AvatarSide = 116, SettingsSide = 96;

    public static HomeHeader AddTo(UiEntity screen)
    {
        var bar = screen.Box("Header", At.TopStrip(HomeLayout.HeaderHeight));
        var canvas = bar.SortsAt(FTUEMainScene.HEADER_SORTING_ORDER_DEFAULT);
        // Runs 40 past the left, right and top, so that only its lower edge shows, and catches
        // taps meant for nothing in the bar.
        bar.Plate("Slab", At.Inset(-40, 0, -40, -40), Swatch.Navy).RaycastTarget = true;

        var avatar = bar.BlankButton("Profile", At.Left(AvatarSide, AvatarSide).By(Theme.Margin, 6), Skins.Button(Swatch.Blue));
        // With the white tint and the greying turned off below, a locked avatar button keeps its
        // normal look.
        avatar.LockedTint = Color.White;
        avatar.Entity.Require<SinkingButtonLook>().GreysWhenLocked = false;
        bar.Add(new PlayerDetailCanvasHandle { _fTUE_PVP = TutorialFlags.FTUE_PVP, _avatarButton = avatar });
        avatar.Face.PlayerAvatar(At.Inset(8));

        // Two counters with a gap between. The offset steps over the margin, the settings button
        // and one more gap, so a wider button moves the purse along.
        var purse = At.Right((2 * EconomyWidgets.CounterWidth) + Theme.Gap, EconomyWidgets.CounterHeight);
        bar.CurrencyBar(
            purse.By(-Theme.Margin - SettingsSide - Theme.Gap, 6), Alignment.Right, Currencies.Coins, Currencies.Gems);
        var settings =
            bar.IconButton("Settings", At.Right(SettingsSide, SettingsSide).By(-Theme.Margin, 6), Swatch.Blue, Symbols.Gear);
        return new HomeHeader(canvas, avatar, settings);
    }
}
