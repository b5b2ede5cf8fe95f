using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The banner in which the game tells the player about their saved files, over every screen.</summary>
public static class NoticeBanner
{
    // Over the message box too: the banner lets the pointer through, so it keeps nothing from being reached.
    private const int Order = short.MaxValue + 1;
    private const float Height = 170;

    // Below the main screen's header and arena, and below the fight's clock and counters.
    private const float Top = 360;

    public static Entity Build()
    {
        var screen = Ui.Screen(nameof(StorageNoticeBanner), Order);
        var width = Canvas.ReferenceSize.X - (2 * Theme.Margin);
        var panel = screen.Image("Panel", At.Top(width, Height).By(0, -Top - (Height / 2)), Skins.Panel);
        panel.DetailScale = 0.7f;
        panel.Rect.Icon("Icon", At.Left(100, 100).By(34, 4), Icons.Warning);
        var message = panel.Rect.Text(
            "Message", At.Inset(156, 26, 40, 26), Words.Term(StorageNoticeBanner.TermOf(StorageNotice.DiskFull)), 40,
            TextStyles.Caption, align: Alignment.Left);
        message.Wraps = true;
        screen.Add(new StorageNoticeBanner
        {
            group = panel.Entity.Add(new CanvasGroup()),
            panel = panel.Rect,
            message = message.Entity.Require<LocalizedLabel>(),
        });
        return screen;
    }
}
