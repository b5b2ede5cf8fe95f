using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Screens;

/// <summary>The trophy road: a scrolling ladder of arenas between a title and a way out.</summary>
public static class RoadScreen
{
    // The head reaches below the title's ribbon, so that the ribbon never lies over the road.
    private const float HeadHeight = 196, FootHeight = 190, UnderHead = 20;

    // The pointer stays on the road's line, between the milestones' labels and their rewards.
    private const float PointerSide = 112, TagWidth = 134, TagHeight = 56, TagIconSide = 36, TagDrop = 18;

    // The least gap between the tag and the stud of the milestone below it; nearer than that, the tag goes over the disc.
    private const float TagGap = 12;

    public static void AddTo(UiEntity parent)
    {
        var screen = parent.Box("Trophy road", At.Fill);
        screen.SortsAt(HomeLayout.OverlayOrder);
        screen.Backdrop(Swatch.Navy);
        var scroll = screen.Scroll("Road", At.Inset(0, FootHeight - 20, 0, HeadHeight - UnderHead));
        At.BottomStrip(0).Pivoted(0.5f, 0).Apply(scroll.Content);

        var head = screen.Plate("Head", At.TopStrip(HeadHeight + 40, -40).By(0, 40), Swatch.Navy);
        screen.Ribbon("Title", At.Top(760, Panels.RibbonHeight).By(0, -Theme.Margin), Swatch.Amber, Words.Term("Road-Title"));
        var foot = screen.Plate("Foot", At.BottomStrip(FootHeight + 40, -40).By(0, -40), Swatch.Navy);
        head.RaycastTarget = foot.RaycastTarget = true;
        screen.Button("Close road", At.Bottom(440, 128).By(0, 28), Swatch.Blue, LexoTerm.ButtonTitle_Back)
            .Raises(TrophyRoadEventCode.OnTrophyRoadClosed);
        screen.Add(new ConfettiParticleUI { confettiFX = screen.AddParticles("Confetti", CanvasEffects.Confetti()) });
        screen.Add(new KTTrophyRoadUI
        {
            trophyRoadOpenedEventCode = TrophyRoadEventCode.OnTrophyRoadOpened,
            trophyRoadClosedEventCode = TrophyRoadEventCode.OnTrophyRoadClosed,
            unpackStartEventCode = UnpackEventCode.OnUnpackStart,
            unpackDoneEventCode = UnpackEventCode.OnUnpackDone,
            trophyRoadSO = Road.Trophies,
            canvasGroup = screen.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false }),
            arenaSectionUIPrefab = RoadSection.Section,
            scrollRect = scroll,
            scrollViewContent = scroll.Content,
            pointerUI = Pointer(screen),
            bottomPadding = 20,
            headerOverlap = UnderHead,
        });
    }

    private static TrophyRoadPointerUI Pointer(UiEntity screen)
    {
        var root = screen.Box("Pointer", At.Center(PointerSide, PointerSide));
        root.Image("Disc", At.Fill, Skins.RoundButton(Swatch.Amber)).Rect.PlayerAvatar(At.Inset(18, 20, 18, 14));

        // The tag under the disc holds the medals. Its flap unfolds no wider than the tag, behind the same number, so that
        // the count shows once and never spreads over a reward.
        var flap = root.Image("Flap", At.Bottom(TagWidth, TagHeight).Pivoted(0, 0.5f).By(0, -TagDrop), Shapes.Pill, Theme.Ink)
            .Rect;
        flap.Image("Face", At.Inset(4), Shapes.Pill, Swatch.Amber.Base);
        flap.Icon("Medal", At.Left(TagIconSide, TagIconSide).By(4, 0), Icons.Medal);
        var number = At.Left(TagWidth - TagIconSide - 12, TagHeight).By(TagIconSide + 4, 1).Pivoted(0, 0.5f);
        var chip = flap.Caption("Medals", number, "", 38);
        var amount = flap.Caption("Amount", number, "", 38, Color.White.WithAlpha(0));
        var pointer = root.Add(new TrophyRoadPointerUI
        {
            trophyRoadSO = Road.Trophies,
            medalsAmountText = amount,
            avatarMedalsAmountText = chip,
            background = flap,
            backgroundWrappingTextPadding = 8,
            showingTextTime = 1.2f,
        });
        root.Add(new PointerTagSide
        {
            pointer = pointer,
            spacing = RoadSection.Spacing,
            clearance = (PointerSide / 2) + TagDrop + (TagHeight / 2) + (RoadSection.StudSide / 2) + TagGap,
        });
        return pointer;
    }
}
