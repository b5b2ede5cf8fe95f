using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The boss map, an overlay of the main scene.</summary>
public static class BossMapScreen
{
    private const float Pitch = BossCard.Height + Theme.Gap;

    /// <summary>Adds the boss manager too.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(Bosses.NewManager());
        var screen = scene.Add(Ui.Screen("Boss map", HomeLayout.OverlayOrder));
        screen.Backdrop(Swatch.Red with { Base = Swatch.Red.Dark });

        var list = screen.Scroll("Bosses", At.Inset(0, 228, 0, 204));
        At.BottomStrip(0).Pivoted(0.5f, 0).Apply(list.Content);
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

    private static UiEntity AddComingSoon(UiEntity screen)
    {
        var notice = screen.Box("Coming soon", At.Center(1008, 900));
        notice.Sunburst(At.Center(1300, 1300).By(0, 120), Swatch.Red.Light.WithAlpha(0.5f));
        notice.Icon("Skull", At.Center(440, 440).By(0, 120), Icons.Skull)
            .Entity.Add(new IdleMotion { Bob = new Vector2(0, 12), Period = 2 });
        notice.Icon("Crown", At.Center(260, 260).By(0, 390), Icons.Crown)
            .Entity.Add(new IdleMotion { Bob = new Vector2(0, 16), Period = 2 });
        notice.Title("Text", At.MiddleStrip(100).By(0, -220), LexoTerm.Text_NextChapterComingSoon, 64);
        return notice;
    }
}
