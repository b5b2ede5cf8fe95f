/*
 * Lays out the boss map as a screen over the main scene: a chapter ribbon on top, a scrolling
 * column of boss cards in the middle and a footer with the back and chapter buttons. The column
 * starts empty; BossMapUI receives the card template, the content to fill and the distance between
 * cards. A notice for a chapter still to come takes the same area as the list. The screen starts
 * see-through, with its canvas group at zero alpha.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The boss map, an overlay of the main scene.</summary>
public static class BossMapScreen
{
    /// <summary>
    /// One card and the gap after it, 468 plus the gap. It has to match the spacing of the column,
    /// since it is the step by which the list is scrolled to a boss.
    /// </summary>
    private const float Pitch = BossCard.Height + Theme.Gap;

    /// <summary>Adds the boss manager too.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(Bosses.NewManager());
        var screen = scene.Add(Ui.Screen("Boss map", HomeLayout.OverlayOrder));
        screen.Backdrop(Swatch.Red with { Base = Swatch.Red.Dark });

        // The insets leave 228 at the bottom, clear of the footer's 196, and 204 at the top for
        // the ribbon.
        var list = screen.Scroll("Bosses", At.Inset(0, 228, 0, 204));
        // The content is pinned to the bottom edge with no height of its own, so it grows upwards
        // as the size fitter adds height for the cards.
        At.BottomStrip(0).Pivoted(0.5f, 0).Apply(list.Content);
        // Reversed, the column puts the first boss lowest and the later ones above it, so the
        // player climbs through a chapter.
        list.Content.Add(
            new ColumnLayout { Spacing = Theme.Gap, Padding = new(Theme.Gap / 2), Alignment = Alignment.Bottom, Reverse = true });
        list.Content.Add(new SizeFitter { Height = SizeFit.Preferred });

        var (footer, side) = (screen.Footer(height: 196), Theme.Margin);
        screen.Add(new BossMapUI
        {
            canvasGroup = screen.Add(new CanvasGroup { Alpha = 0 }),
            chapterNameTxt = screen.Ribbon("Chapter", At.TopStrip(150, 90).By(0, -side), Swatch.Amber, ""),
            _backButton = footer.Button("Back", At.Center(420, 128).By(0, -8), Swatch.Blue, LexoTerm.ButtonTitle_Back),
            previousChapterBtn = footer.IconButton("Previous chapter", At.Left(170, 128).By(side, -8), Swatch.Navy, Symbols.Left),
            nextChapterBtn = footer.IconButton("Next chapter", At.Right(170, 128).By(-side, -8), Swatch.Navy, Symbols.Right),
            scrollView = list.Entity,
            scrollViewContent = list.Content,
            _content = list.Content,
            _offsetSrollIndex = Pitch,
            bossInfoNodePrefab = BossCard.Card,
            comingSoonBGImg = AddComingSoon(screen),
            resourceLocationProvider = Bosses.NewRewardTag(),
        });
    }

    /// <summary>The next chapter's three bosses, as locked shadows under the notice, in the places where cards will be.</summary>
    private static UiEntity AddComingSoon(UiEntity screen)
    {
        const float Heading = 120, Slot = 420;
        // The insets are those of the list, so that the notice covers just the room the cards
        // would take.
        var notice = screen.Box("Coming soon", At.Inset(0, 228, 0, 204));
        notice.Title("Text", At.TopStrip(Heading, Theme.Margin).By(0, -Theme.Gap / 2), LexoTerm.Text_NextChapterComingSoon, 64);
        Sprite[] shadows = [Icons.Skull, Icons.Robot, Icons.Robot];
        for (var i = 0; i < shadows.Length; i++)
        {
            // Each plate hangs one slot and one gap below the last: the first starts at 120 plus a
            // gap from the top, the second 420 plus a gap lower.
            var at = At.Top(1008, Slot).By(0, -Heading - Theme.Gap - (i * (Slot + Theme.Gap)));
            // The loop runs from the top down but bosses count from the bottom up, so the first
            // plate is Boss 3.
            var slot = notice.Plate($"Boss {3 - i}", at, Swatch.Navy).Rect;
            slot.Image("Shade", At.Inset(10), Shapes.Glow, Theme.Ink.WithAlpha(0.6f));
            slot.HazardTape(At.BottomStrip(28, 10).By(0, 10));
            // The top plate holds the chapter's last boss. Its narrower shadow is moved further
            // in, which keeps its middle at 220 from the left (85 + 135, as 70 + 150 for the
            // others), where the crown and question mark are centred too; it is also lowered to
            // make room for the crown.
            var (last, shadowY) = (i == 0, i == 0 ? -16f : 10f);
            var shadow = slot.Icon("Shadow", At.Left(last ? 270 : 300, 300).By(last ? 85 : 70, shadowY), shadows[i]);
            shadow.Color = Color.Hex(0x0B0F22, 0.9f);
            if (last)
            {
                slot.Icon("Crown", At.Left(140, 140).By(150, 124), Icons.Crown).Color = shadow.Color;
            }

            // Periods of 2, 2.3 and 2.6 seconds keep the three marks from bobbing in step.
            slot.Icon("Unknown", At.Left(170, 170).By(135, shadowY - 10), Symbols.Question)
                .Entity.Add(new IdleMotion { Bob = new Vector2(0, 10), Period = 2 + (i * 0.3f) });
            slot.Icon("Lock", At.Right(130, 130).By(-460, 10), Icons.Lock);
            slot.Title(
                "Soon", At.Right(420, 90).By(-Theme.Margin, 10), LexoTerm.Text_ComingSoon, 60, Theme.MutedText, Alignment.Left);
        }

        return notice;
    }
}
