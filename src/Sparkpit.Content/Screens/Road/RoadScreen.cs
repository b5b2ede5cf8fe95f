using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Screens;

/// <summary>The trophy road: a scrolling ladder of arenas between a title and a way out.</summary>
public static class RoadScreen
{
    private const float HeadHeight = 150, FootHeight = 190, PointerSide = 128;

    public static void AddTo(UiEntity parent)
    {
        var screen = parent.Box("Trophy road", At.Fill);
        screen.SortsAt(HomeLayout.OverlayOrder);
        screen.Backdrop(Swatch.Navy);
        var scroll = screen.Scroll("Road", At.Inset(0, FootHeight - 20, 0, HeadHeight - 20));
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
        });
    }

    private static TrophyRoadPointerUI Pointer(UiEntity screen)
    {
        var root = screen.Box("Pointer", At.Center(PointerSide, PointerSide));
        var flap = root.Image("Flap", At.Left(PointerSide - 20, 88).By(10, 0).Pivoted(0, 0.5f), Shapes.Pill, Theme.Ink).Rect;
        flap.Image("Face", At.Inset(6), Shapes.Pill, Swatch.Amber.Base);
        var amount =
            flap.Caption("Amount", At.Left(210, 70).By(PointerSide - 6, 2).Pivoted(0, 0.5f), "", 52, Color.White.WithAlpha(0));
        root.Image("Disc", At.Fill, Skins.RoundButton(Swatch.Amber)).Rect.PlayerAvatar(At.Inset(20, 24, 20, 16));
        var chip = root.Chip("Medals", At.Bottom(PointerSide + 40, 54).By(0, -38), Swatch.Amber, "");
        chip.Entity.Parent!.Rect.Icon("Medal", At.Left(50, 50).By(6, 0), Icons.Medal);
        At.Inset(50, 6, 10, 0).Apply(chip.Rect);
        return root.Add(new TrophyRoadPointerUI
        {
            trophyRoadSO = Road.Trophies,
            medalsAmountText = amount,
            medalsAmountPrefix = "<sprite name=Medal> ",
            avatarMedalsAmountText = chip,
            background = flap,
            backgroundWrappingTextPadding = 22,
            showingTextTime = 1.2f,
        });
    }
}
