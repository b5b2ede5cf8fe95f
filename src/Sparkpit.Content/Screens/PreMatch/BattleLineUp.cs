/*
 * Builds the waiting screen of a battle: a heading, a grid of contestant cards and a footer with
 * the search text, timers and prize. Build lays out the frame and gives the pieces to one
 * KTPvPPreparingBattleModeMatchUI, while AddCard makes a card with its own component and returns
 * that component for the controller to keep. The screen's fader does not show it by default, so
 * the controller has to bring it up.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The six cards of a battle, the player's first.</summary>
public static class BattleLineUp
{
    /// <summary>
    /// With the player's own card this makes six, which fill the grid's two columns in three rows.
    /// </summary>
    private const int Opponents = 5;

    private static readonly Vector2 s_card = new(492, 440);

    public static UiEntity Build()
    {
        var screen = Ui.Screen("Battle line-up", PreMatchWidgets.Order + 1);
        screen.Backdrop(Swatch.Violet);
        screen.Ribbon(
            "Heading", At.TopStrip(Panels.RibbonHeight, 110).By(0, -Theme.Margin), Swatch.Amber, LexoTerm.Text_BattleRoyal);
        screen.Caption("Goal", At.TopStrip(56, Theme.Margin).By(0, -186), LexoTerm.Text_ReachTopOneToGetBox, 42);
        // The footer is 230 high and its tape stands 18 above it, so it reaches 248; the 270 below
        // the grid leaves 22 clear.
        var cards = screen.Box("Cards", At.Inset(Theme.Margin, 270, Theme.Margin, 256));
        cards.Add(new GridLayout { Columns = 2, CellSize = s_card, Spacing = new(Theme.Gap), Alignment = Alignment.Center });

        var footer = screen.Footer();
        var searching = footer.Title("Searching", At.Right(440, 110).By(-250, -8), Words.Term("PreMatch-FindingRivals"), 60);
        // Initializers run from top to bottom, and AddCard appends to the grid as it runs. Setting
        // playerInfoUI before opponentInfoUIs is therefore what puts the player's card first;
        // swapping them would put it last.
        screen.Add(new KTPvPPreparingBattleModeMatchUI
        {
            visibilityControllers = [screen.Fades().Entity],
            chosenModeVariable = ArenaTable.ChosenMode,
            chosenArenaVariable = ArenaTable.Chosen,
            matchmakingSO = Matchmaking.Matchmaker,
            infoOfPlayer = Contestants.Local,
            searchingForOpponentText = searching,
            lookingForOpponentTimerTMP = searching.Rect.Stopwatch(At.Right(190, 84).By(214, 0)),
            matchStartInTimerTMP = footer.StartsIn(At.Right(640, 130).By(-Theme.Margin, -8)),
            matchRewardTMP = footer.Prize(At.Left(290, 132).By(Theme.Margin + 12, -4), Words.Term("PreMatch-TopPrize")),
            playerInfoUI = AddCard(cards),
            opponentInfoUIs = [.. Enumerable.Range(0, Opponents).Select(_ => AddCard(cards))],
        });
        return screen;
    }

    private static KTPvPBattleModePlayerUI AddCard(UiEntity grid)
    {
        var frame = grid.Card("Contestant", At.Size(s_card.X, s_card.Y), Swatch.Navy);
        var card = frame.Rect;

        // The turntable in the robot's picture hides this once the place is taken.
        card.Icon("Vacant", At.Center(104, 104).By(0, -6), Symbols.Search).Entity.Add(new IdleMotion { Throb = 0.1f });
        var robot = card.Box("Robot", At.Center(420, 420).By(0, 36)).Add(new RawImage());
        // The picture starts switched off so that the vacant sign shows. The score is its child
        // and goes on and off with it.
        robot.Entity.Active = false;
        var score = robot.Rect.Counter("Score", At.TopLeft(180, 56).By(-4, -52), Icons.Score, "0").Value;

        var plate = card.Well("Name card", At.BottomStrip(80, 22).By(0, 26));
        // The avatar spans -2 to 102 from the plate's left edge, so a name that starts at 112
        // keeps 10 clear of it.
        var name = plate.Caption("Name", At.Inset(112, 2, 16, 0), "? ? ?", 38);
        name.IsPlain = true;
        // The frame is built navy, which is also the switcher's sprite 0, so the two agree before
        // anything is switched.
        return card.Add(new KTPvPBattleModePlayerUI
        {
            robotRenderRawImage = robot,
            overallScore = score,
            playerBackgroundFrame = card.Add(new SpriteSwitcher
            {
                imageTarget = frame,
                sprites = [Skins.Card(Swatch.Navy), Skins.Card(Swatch.Blue), Skins.Card(Swatch.Red)],
            }),
            playerNameUI = plate.Add(new KTPvPPlayerNameUI
            {
                avatar = plate.Icon("Avatar", At.BottomLeft(104, 104).By(-2, -2), Icons.Player),
                flagIcon = card.Icon("Flag", At.TopRight(72, 54).By(-28, -26), Icons.Flag),
                nameTMP = name,
            }),
        });
    }
}
