/*
 * Builds the side tab of an arena's section and the template for the cards in it. AddTo lays out a
 * narrow panel whose height follows its cards, sets a head of fixed height over the panel's top
 * padding, and hands the pieces to the tab's script; RoadSection calls it and binds the taps that
 * open and close the tab. Find makes a card that is a plain square when narrow and shows its
 * details beside that square when wide, so card, panel and head all rest on the same side and rim.
 */
using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Screens;

/// <summary>The tab at a section's side that lists the parts found in its arena.</summary>
public static class RoadFinds
{
    /// <summary>Open, the tab spans the road with the same margin on both sides as it keeps on its left.</summary>
    public const float ExpandedWidth = 1080 - (2 * TabX);

    /// <summary>
    /// Closed, the tab is Side + 2 * Rim = 188 wide and ends 200 from the left. The medal counters
    /// in RoadSection begin at 204 on a road 1080 wide, so a larger Side, Rim or TabX runs into
    /// them.
    /// </summary>
    private const float Side = 148, Rim = 20, HeadHeight = 220, TabX = 12;

    public static Template<TrophyRoadFoundInCardUI> Find => Template.Define(TrophyRoadFoundInCardUI () =>
    {
        var root = At.Size(Side, Side).Create("Find");
        var details = root.Plate("Details", At.Fill, Swatch.Navy).Rect;
        // Drawn after the details and fixed at Side, so it covers their left end: a closed card,
        // 148 wide, shows the frame alone, and one opened to 1016 uncovers the rest.
        var frame = root.Image("Frame", At.Left(Side, Side), Shapes.Rounded, Theme.Ink).Rect;
        var rarity = frame.Image("Rarity", At.Inset(5), Shapes.Rounded);
        var picture = frame.Icon("Picture", At.Inset(6), null);
        var locked = frame.Image("Locked", At.Fill, Shapes.Rounded, Theme.Ground.WithAlpha(0.45f)).Rect;
        locked.Icon("Lock", At.BottomRight(56, 56).By(2, -2), Icons.Lock);
        var stat =
            details.Row("Stats", At.Right(150, 64).By(-Theme.Gap, 4), 8, Alignment.Right).Icon("Stat", At.Size(64, 64), null);
        // It has no sprite yet, so it starts switched off rather than show blank.
        stat.Entity.Active = false;
        return root.Add(new KTTrophyRoadFoundInCardUI
        {
            expandContent = details,
            rarityImage = rarity,
            itemImage = picture,
            lockedView = locked,
            checkmark = frame.Icon("Owned", At.TopRight(60, 60).By(8, 8), Symbols.Tick).Entity,
            partTypeImage = details.Icon("Type", At.Left(68, 68).By(Side + Rim, 4), null),
            nameText = details.Caption("Name", At.Inset(Side + 104, 8, 180, 0), "", 46, align: Alignment.Left),
            statIconImageBase = stat,
            atkSprite = Icons.Attack,
            hpSprite = Icons.Health,
            rarityMaterialTable = Table<RarityType, CanvasMaterial>(grade => new CanvasMaterial()
                .SetColor(CanvasMaterial.InsideColorName, Theme.SwatchOf(grade).Light)
                .SetColor(CanvasMaterial.OutsideColorName, Theme.SwatchOf(grade).Dark)),
            partTypeSpriteTable = Table<KTPartType, Sprite>(PartIcons.Outlined),
        });
    });

    public static KTTrophyRoadFoundInCardsTabUI AddTo(UiEntity section)
    {
        var tab = section.Box("Finds tab", At.TopLeft(Side + (2 * Rim), 0).By(TabX, -56).Pivoted(0, 1));
        var list = tab.Panel("Finds", At.TopStrip(0).Pivoted(0.5f, 1));
        list.Require<Image>().DetailScale = 0.6f;
        // The panel hangs from its top and grows downward with its rows: three cards make 260 + 3
        // * 148 + 2 * 10 + 28 = 752.
        list.Add(new SizeFitter { Height = SizeFit.Preferred });
        var grid = list.Add(new GridLayout
        {
            Columns = 1,
            CellSize = new(Side),
            Spacing = new(10),
            Padding = new(Rim) { Top = HeadHeight + (2 * Rim), Bottom = Rim + 8 },
        });
        // Clear, disabled and ignored by the grid, so that it takes no cell. RoadSection makes a
        // tap on it close the tab, while a tap on the list itself opens it.
        var cover = list.Image("Cover", At.Fill, null, Color.Clear);
        cover.Entity.Add(new LayoutElement { Ignored = true });
        cover.Enabled = false;

        var head = tab.Box("Head", At.TopStrip(HeadHeight, Rim).By(0, -Rim));
        var window = head.Box("Window", At.Fill);
        window.Add(new Mask { CornerRadius = 18 });
        // Sized for the open tab from the start, 1056 by 704, and cut by the window's mask, so
        // widening the tab uncovers more of the picture without stretching it.
        var picture = window.Image("Picture", At.Center(ExpandedWidth, ExpandedWidth / 1.5f), null, Color.Grey(0.6f));
        var corner = head.Box("Corner", At.Left(Side, HeadHeight));
        var number = corner.Title("Index", At.MiddleStrip(96).By(0, 12), "", 88);
        corner.Caption("Caption", At.TopStrip(44, 6).By(0, -12), Words.Term("Road-Arena"), 34);
        corner.Icon("More", At.Bottom(56, 56).By(0, 12), Symbols.Search);

        var progress = head.Box("Progress", At.Right(600, 150).By(-Theme.Margin, 0));
        var highest = progress.FillBar("Bar", At.BottomStrip(52), Swatch.Blue);
        var current = highest.Rect.Image("Current", At.Fill, Skins.BarFill(Swatch.Amber));
        (current.DetailScale, progress.Active) = (highest.DetailScale, false);
        return tab.Add(new KTTrophyRoadFoundInCardsTabUI
        {
            gachaItemManagerSOs = PartManagers.Normal,
            foundInCardUIPrefab = Find,
            arenaBackgroundImage = picture,
            arenaIndexText = number,
            cardsContainer = list,
            gridLayoutGroup = grid,
            expandCellWidth = ExpandedWidth - (2 * Rim),
            scrollView = cover,
            progressView = progress,
            currentFill = current,
            highestAchievedFill = highest,
            currentRequiredMedalsText = progress.Counter("From", At.TopLeft(200, 64), Icons.Medal, "").Value,
            nextRequiredMedalsText = progress.Counter("To", At.TopRight(200, 64), Icons.Medal, "").Value,
            grayscaleUI = tab.Add(new GrayscaleUI()),
        });
    }

    private static SerializedDictionary<TKey, TValue> Table<TKey, TValue>(Func<TKey, TValue> valueOf)
        where TKey : struct, Enum
    {
        var table = new SerializedDictionary<TKey, TValue>();
        // Each declared value gets an entry. The indexer overwrites, so two enum names with one
        // value don't throw, as they would with Add.
        Array.ForEach(Enum.GetValues<TKey>(), key => table[key] = valueOf(key));
        return table;
    }
}
