/*
 * Builds the template for one arena's section and wires its parts together. Section stacks the
 * grounds, three bars, a banner, a marker, a dimming layer and the finds tab, gives them to the
 * section's script, and then binds the taps that open and close the tab. The bars and the marker
 * share BarX, so the studs sit on the bar's line. RoadScreen uses Spacing and StudSide to keep its
 * pointer's tag clear of the studs.
 */
using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>One arena's stretch of the road. From the left: its parts, the medals needed, the bar, the rewards.</summary>
public static class RoadSection
{
    /// <summary>The step between milestones along the road, and the side of the stud that marks each.</summary>
    internal const float Spacing = 320, StudSide = 68;

    /// <summary>
    /// Measured from the middle of the road. The two fills are 16 narrower than the track, 40
    /// against 56, which leaves 8 of its edge showing on either side.
    /// </summary>
    private const float BarX = -92, BarWidth = 56;

    /// <summary>
    /// How far an arena's banner stands above the foot of its section, where the stretch below ends with the arena's own
    /// marker: its stud and medals stand clear under the banner, not on its stripes.
    /// </summary>
    private const float BannerLift = (StudSide / 2) + (Theme.Gap / 2);

    public static Template<TrophyRoadArenaSectionUI> Section => Template.Define(TrophyRoadArenaSectionUI () =>
    {
        // Pivoted at its foot, so a taller section grows upward and the foot stays put.
        var root = At.BottomStrip(Spacing).Pivoted(0.5f, 0).Create("Section");
        var ground = root.Image("Ground", At.Fill, null);
        var pattern = root.Image("Pattern", At.Fill, Shapes.Pattern);
        (ground.Material, pattern.Mode) = (new CanvasMaterial(), ImageMode.Tiled);
        pattern.Material = new CanvasMaterial().SetColor(CanvasMaterial.ColorName, Color.White.WithAlpha(0.05f));
        // The initializer runs from top to bottom, and each child lies over those made before it.
        // So the dark layer shades the ground but not the bars, and the shrink layer covers all
        // but the finds tab; moving a line changes what covers what.
        var section = new KTTrophyRoadArenaSectionUI
        {
            BGImg = ground,
            patternImg = pattern,
            spacing = Spacing,
            darkLayer = root.Image("Dark", At.Fill, null, Theme.Ground.WithAlpha(0.55f)),
            fillBackground = Bar(root, "Track", BarWidth, Theme.Ink, Theme.Ground),
            highestAchievedFill = Bar(root, "Highest", BarWidth - 16, Swatch.Blue.Dark, Swatch.Blue.Base),
            currentfill = Bar(root, "Current", BarWidth - 16, Swatch.Amber.Base, Swatch.Amber.Light),
            bannerUI = Banner(root),
            milestoneBase = Marker(root.Box("Markers", At.Fill)),
            rewardUIPrefab = RoadReward.Cell,
            upcomingContentLabelPrefab = Upcoming,
            shrinkTrigger = root.Image("Shrink", At.Fill, null, Theme.Dim),
            cardsTabUI = RoadFinds.AddTo(root),
            expandTabWidth = RoadFinds.ExpandedWidth,
        };
        // Sits on the top edge of the current fill, so it rises as the fill grows. It needs the
        // fill's image, so it can only be made after the initializer.
        section.pointerAnchor = section.currentfill.fillImage.Rect.Box("Pointer anchor", At.Top(0, 0));
        section.expandableTab = section.cardsTabUI.Rect;
        root.Add(section);
        section.cardsTabUI.cardsContainer.Tappable(shrinks: false).Clicked.Bind(section, it => it.Expand());
        // The cover lies inside the list whose taps open the tab, so once enabled it turns a tap
        // there into closing. The cast holds because RoadFinds.AddTo returns that type.
        foreach (var wayOut in new[] { section.shrinkTrigger, ((KTTrophyRoadFoundInCardsTabUI)section.cardsTabUI).scrollView })
        {
            wayOut.Rect.Tappable(shrinks: false).Clicked.Bind(section, it => it.Shrink());
        }

        return section;
    });

    public static Template<UiEntity> Upcoming => Template.Define(() =>
    {
        var root = RoadReward.Place.Create("Upcoming");
        root.Plate(
            "Plate", At.Inset(0, 40), Swatch.Navy).Rect.Paragraph("Text", At.Inset(Theme.Gap), Words.Term("Road-Upcoming"));
        return root;
    });

    private static TrophyRoadArenaSectionUI.Fill Bar(UiEntity root, string name, float width, Color edge, Color core)
    {
        var bar = root.Image(name, At.Bottom(width, 0).By(BarX, 0).Pivoted(0.5f, 0), null, edge);
        bar.Rect.Image("Core", At.Inset(8, 0), null, core);
        return new() { fillImage = bar };
    }

    private static UiEntity Marker(UiEntity parent)
    {
        // The marker has no height: it is the milestone's line, with rung, stud and counter
        // centred on it, so the stud reaches 34 above and below.
        var marker = parent.Box("Marker", At.BottomStrip(0));
        marker.Image("Rung", At.Center(200, 16).By(BarX, 0), null, Theme.Ink);
        marker.Image("Stud", At.Center(StudSide, StudSide).By(BarX, 0), Skins.RoundButton(Swatch.White));
        marker.Counter("Medals", At.Center(176, 60).By(BarX - 156, 0), Icons.Medal, "");
        marker.Active = false;
        return marker;
    }

    private static KTTrophyRoadArenaBannerUI Banner(UiEntity root)
    {
        var banner = root.Box("Banner", At.BottomStrip(Spacing).Pivoted(0.5f, 0));
        var face = banner.Box("Face", At.Inset(0, BannerLift, 0, 0));
        var window = face.Box("Window", At.Fill);
        // Cuts the picture, 720 high, to the banner's face. The info plate stays outside the
        // window, so its medals can hang below it uncut.
        window.Add(new Mask());
        var picture = window.Image("Picture", At.Center(1080, 720), null);
        var dark = window.Image("Dark", At.Fill, null, Theme.Ground.WithAlpha(0.6f));
        face.HazardTape(At.TopStrip(28));
        face.HazardTape(At.BottomStrip(28));

        var info = face.Image("Info", At.Center(700, 140).By(0, 28), Shapes.Slant, Theme.Ink);
        var number = info.Rect.Image("Number", At.Left(150, 150).By(-20, 0), Skins.RoundButton(Swatch.Amber)).Rect;
        // Shared by the name and the coming soon text, which would overlap if shown together. It
        // begins at 150, clear of the number's disc, which ends at 130.
        var title = At.Inset(150, 6, 50, 0);
        return banner.Add(new KTTrophyRoadArenaBannerUI
        {
            arenaBackgroundImage = picture,
            darkLayer = dark,
            infoBackgroundImage = info,
            arenaIndexText = number.Title("Index", At.Inset(0, 10, 6, 0), "", 92),
            arenaNameText = info.Rect.Title("Name", title, "", 80),
            commingSoonText = info.Rect.Title("Coming soon", title, LexoTerm.Text_ComingSoon, 72),
            requiredAmountText = info.Rect.Counter("Medals", At.Bottom(220, 64).By(40, -50), Icons.Medal, "").Value,
            grayscaleUI = window.Add(new GrayscaleUI { excludeList = [dark] }),
        });
    }
}
