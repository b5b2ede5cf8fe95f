/*
 * Builds the leaderboard page and the templates for its rows. AddTo makes an overlay that starts
 * inactive, and the dock's click events open or hide it. Board lays out a scrolling list with a
 * fixed section for the player beneath, and gives a Leaderboard component the containers, the data
 * and the templates to fill them with. NewRow is the one source of row layout, so rows differ in
 * colour alone.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The dock's first tab: the best of the pit, and the player among the nearest rivals.</summary>
public static class LeaderboardTab
{
    /// <summary>
    /// The section holds three rows, 372 in all, and the list above it is inset by the same amount,
    /// so the two never overlap.
    /// </summary>
    private const float RowHeight = 124, SectionHeight = 3 * RowHeight;

    public static Template<LeaderboardRow> Row => Template.Define(() => NewRow(Swatch.Navy));

    public static Template<LeaderboardRow> PlayerRow => Template.Define(() => NewRow(Swatch.Green));

    /// <summary>
    /// The order is that of the places: the first template is for the top row. Each gets a name of
    /// its own from its metal.
    /// </summary>
    public static Template<LeaderboardRow>[] Podium =>
    [
        .. new[] { Swatch.Amber, Swatch.Steel, Swatch.Orange }
            .Select(metal => Template.Define($"{metal.Name} row", () => NewRow(metal))),
    ];

    public static void AddTo(UiEntity tab)
    {
        tab.Backdrop(Swatch.Navy);
        var overlay = tab.Box("Overlay", At.Fill);
        var darkness = overlay.Image("Darkness", At.Fill, Shapes.Vignette, Theme.Ink.WithAlpha(0.5f));
        var page = overlay.Box("Page", HomeLayout.Page);
        var panel = page.Panel("Panel", At.Inset(0, 8, 0, 70));
        page.Ribbon("Title", At.Top(760, Panels.RibbonHeight), Swatch.Amber, Words.Term("Leaderboard-Title"));
        // The opening curve overshoots to 1.02 at 70% of the time, about 0.245 s in, and settles
        // at 1 by 0.35 s.
        var ui = overlay.Add(new LeaderboardUI
        {
            darkness = darkness,
            board = page,
            transitionDuration = 0.35f,
            easeIn = Curve.Smooth((0, 0), (0.7f, 1.02f), (1, 1)),
            easeOut = Ease.QuadIn,
            leaderboardManagerSO = Rankings.Board,
            canvasGroup = page.Add(new CanvasGroup()),
            leaderboard = Board(panel),
        });
        // Switched off once everything in it is in place.
        overlay.Active = false;
        // On the tab and not on the overlay, because the overlay is inactive when the click that
        // should open it arrives.
        var listeners = tab.Add(new GameEventListeners());
        listeners.On(MainSceneEventCode.OnClickButtonLeaderBoard).Bind(ui, it => it.Open());
        listeners.On(MainSceneEventCode.OnClickButtonMain).Bind(ui, it => it.Hide());
        listeners.On(MainSceneEventCode.OnClickButtonCharacter).Bind(ui, it => it.Hide());
    }

    private static Leaderboard Board(UiEntity panel)
    {
        var board = panel.Image("Board", At.Inset(28, 40, 28, 84), null, Theme.Ground).Rect;
        board.Add(new Mask { CornerRadius = 24 });
        // Pivoted at the top. The three podium rows go into its content here, ahead of anything
        // added to the same rowParent later.
        var list = board.ScrollList("Top rows", At.Inset(0, SectionHeight, 0, 0).Pivoted(0.5f, 1), spacing: 0, padding: 0);
        Array.ForEach(Podium, place => list.Content.AddChild(place.Copy().Entity));

        // The last row in view fades into the board, so that a row cut by the edge reads as more to scroll to.
        list.Entity.Rect.Image("Fade", At.BottomStrip(90), Shapes.Fade, Theme.Ground);
        // The fitter sets the height from the rows. With the pivot at the top edge, a change of
        // height moves the foot and leaves the top where it is.
        var section = board.Image("Player section", At.BottomStrip(SectionHeight).Pivoted(0.5f, 1), null, Theme.Ground).Rect;
        section.Add(new ColumnLayout { ControlWidth = true, ExpandWidth = true });
        section.Add(new SizeFitter { Height = SizeFit.Preferred });
        var rule = section.Image("Rule", At.TopStrip(6).By(0, 3), null, Swatch.Blue.Base).Entity;
        // Keeps the rule out of the column, which would otherwise stack it as a row and push the
        // real ones down.
        rule.Add(new LayoutElement { Ignored = true });
        // The player stands between two rivals. The component is given rows[1] as the player's
        // row, so the order here and that index must change together.
        LeaderboardRow[] rows = [Row.Copy(), PlayerRow.Copy(), Row.Copy()];
        Array.ForEach(rows, row => section.AddChild(row.Entity));
        return board.Add(new Leaderboard
        {
            leaderboardManagerSO = Rankings.Board,
            rowParent = list.Content,
            scrollView = list.Rect,
            playerSection = section,
            playerRow = rows[1],
            playerSectionRule = rule,
            rowPrefab = Row,
            topRowPrefabs = Podium,
            sectionRowPrefab = Row,
            playerRowPrefab = PlayerRow,
            playerName = Contestants.PlayerName,
            avatars = Contestants.Avatars,
        });
    }

    /// <summary>
    /// Texts and pictures start empty, to be set through the LeaderboardRow. From the left, the
    /// rank takes 20 to 148, the avatar 158 to 250 and the flag 264 to 330; the name starts at 348
    /// and stops 250 short of the right edge, clear of the medals.
    /// </summary>
    private static LeaderboardRow NewRow(Swatch swatch)
    {
        var root = At.TopStrip(RowHeight).Pivoted(0.5f, 1).Create("Row");
        // Leaves out the plate's lowest 8, so the contents centre a little above the plate's
        // middle.
        var face = root.Plate("Plate", At.Inset(10, 2, 10, 8), swatch).Rect.Box("Face", At.Inset(0, 8, 0, 0));
        return root.Add(new LeaderboardRow
        {
            rankText = face.Title("Rank", At.Left(128, 72).By(20, 0), "", 44),
            avatar = face.Icon("Avatar", At.Left(92, 92).By(158, 0), null),
            nationalFlagImage = face.Icon("Flag", At.Left(66, 48).By(264, 0), null),
            nameText = face.Caption("Name", At.Inset(348, 0, 250, 0), "", 40, align: Alignment.Left),
            medalText = face.Caption("Medals", At.Right(190, 72).By(-Theme.Gap, 0), "", 46, align: Alignment.Right),
        });
    }
}
