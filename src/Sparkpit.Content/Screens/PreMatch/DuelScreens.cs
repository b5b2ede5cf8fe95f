/*
 * Builds the versus canvas and the opponent search canvas of a duel. AddTo makes the versus screen
 * first, because Search needs its header and robot board: the search controller receives those two
 * along with its own pair of name cards, and so holds parts of both screens. FillVersus puts the
 * name cards, power bar, chassis card and footer in place and hands them to the versus screen's
 * controller. Neither fader shows its screen by default. The sorting orders of the two canvases
 * interleave, so a change to one must be checked against the other.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The search for a duel's opponent, and the versus screen whose header its two name cards become.</summary>
public static class DuelScreens
{
    /// <summary>
    /// Same height and side margin as the versus header's strip, so the cards in the middle match
    /// the header's in size and differ in height on the screen alone.
    /// </summary>
    private static At Cards => At.MiddleStrip(PreMatchWidgets.NameCardHeight, Theme.Margin);

    public static void AddTo(Scene scene)
    {
        var versus = Ui.Screen("Versus", PreMatchWidgets.Order + 1);
        versus.Backdrop(Swatch.Navy);
        var board = VersusBoard.AddTo(versus, At.MiddleStrip(1060).By(0, 30));
        var header = versus.Box("Header", At.TopStrip(PreMatchWidgets.NameCardHeight, Theme.Margin).By(0, -Theme.Margin));
        FillVersus(versus, header, board);
        scene.Add(versus);
        scene.Add(Search(header, board.Root));
    }

    private static void FillVersus(UiEntity screen, UiEntity header, VersusBoard board)
    {
        var ((player, opponent), footer) = (header.FaceOff(), screen.Footer());
        AddChassisCard(board.Player.Stats);
        // The counters and the bar take 210 + 540 + 210 = 960 of the 1008, which leaves 24 on
        // either side of the bar.
        var scores = board.Root.Box("Scores", At.Bottom(1008, 68).By(0, -172));
        var bar = PowerBar.AddTo(scores, At.Center(540, 48));
        // The pointer's x comes from the bar's curve, here -246 to 246 for a bar of 540 by 48. The
        // constant curve holds y at 0, so the pointer slides along the bar without leaving its
        // line.
        scores.Add(new RPSBarUI
        {
            m_ScoreTextOfPlayer = scores.Counter("Player", At.Left(210, 68), Icons.Score, "0").Value,
            m_ScoreTextOfOpponent = scores.Counter("Opponent", At.Right(210, 68), Icons.Score, "0").Value,
            m_RPSStateText = bar.State,
            m_Arrow = bar.Pointer,
            m_CurveX = bar.PointerX,
            m_CurveY = Curve.Constant(0),
            m_RPSCalculatorSO = Matchmaking.RelativePower,
        });
        screen.Add(board.Wire(new KTPvPPreparingMatchUI
        {
            visibilityControllers = [screen.Fades().Entity],
            chosenModeVariable = ArenaTable.ChosenMode,
            chosenArenaVariable = ArenaTable.Chosen,
            timerTMP = footer.StartsIn(At.Right(640, 130).By(-Theme.Margin, -8)),
            matchRewardTMP = footer.Prize(At.Left(290, 132).By(Theme.Margin + 12, -4), Words.Term("PreMatch-Prize")),
            playerInfoUI = player,
            opponentInfoUI = opponent,
        }));
    }

    private static void AddChassisCard(UiEntity column)
    {
        var card = column.Box("Chassis", At.Size(310, 84));
        // The stats are already in the column, so the card has to be moved to the front to stand
        // above them.
        card.SiblingIndex = 0;
        card.Add(new KTPvPPlayerInfoUI
        {
            m_RobotStatsOfMine = RobotTemplates.PlayerStats,
            m_ThumbnailImage = card.Icon("Picture", At.Left(110, 110).By(-8, 0), null),
            m_NameText = card.Title("Name", At.Inset(108, 0, 0, 0), "", 46, align: Alignment.Left),
        });
    }

    private static UiEntity Search(UiEntity header, UiEntity robots)
    {
        var screen = Ui.Screen("Opponent search", PreMatchWidgets.Order + 2);
        var container = screen.Box("Container", At.Fill);

        // The versus screen comes in between this ground and the name cards.
        var ground = container.Box("Ground", At.Fill);
        // A canvas of its own puts the ground at 20, the versus screen is at 21, and the rest of
        // this screen, name cards included, is at 22. Without it the ground would be drawn at 22
        // and cover the versus screen.
        ground.SortsAt(PreMatchWidgets.Order);
        ground.Dimmer().Alpha = 0.45f;
        var band = ground.Image("Band", At.MiddleStrip(460), null, Theme.Ground.WithAlpha(0.92f)).Rect;
        band.HazardTape(At.TopStrip(36).By(0, 18));
        band.HazardTape(At.BottomStrip(36).By(0, -18));

        var centre = container.Box("Cards", Cards);
        var (player, opponent) = centre.FaceOff();
        // The sign mirrors the clip. The player's card turns to 8 degrees at 0.12 s, swings to -6
        // at 0.3 s and is level again at 0.6 s; the opponent's goes to -8 and then 6. The clip's
        // empty path means the card itself.
        player.Entity.Add(new ClipPlayer { Clip = Clash(towards: 1) });
        opponent.Entity.Add(new ClipPlayer { Clip = Clash(towards: -1) });
        // AddStranger runs here, after FaceOff has filled the opponent's card, so the cover
        // becomes the card's last child and lies over the face and name.
        screen.Add(new KTPvPLookingForOpponentUI
        {
            m_ChosenModeVariable = ArenaTable.ChosenMode,
            m_InfoOfPlayer = Contestants.Local,
            m_PlayerInfoTransform = player,
            m_OpponentInfoTransform = opponent,
            m_ContainerTransform = container,
            m_CenterTransform = centre,
            m_UnknownedOpponentTransform = AddStranger(opponent.Rect),
            m_MiddleContentTransform = robots,
            m_HeaderContentTransform = header,
            m_SearchingForOpponentText =
                ground.Title("Heading", At.MiddleStrip(110, Theme.Margin).By(0, 350), LexoTerm.PvPSearchForOpponent, 84),
            m_TimerTMP = ground.Stopwatch(At.Center(230, 96).By(0, -350)),
            canvasGroupVisibility = screen.Fades(),
        });
        return screen;
    }

    /// <summary>Covers a name card until it is known whose it is.</summary>
    private static UiEntity AddStranger(UiEntity card)
    {
        // The tile and plate below repeat the places used by NameCard. If they change there, they
        // must change here too, or parts of the real card will show round the cover.
        var stranger = card.Box("Stranger", At.Fill);
        stranger.Plate("Tile", At.Top(212, 220), Swatch.Navy).Rect.Icon("Lens", At.Center(130, 130).By(0, 6), Symbols.Search)
            .Entity.Add(new IdleMotion { Bob = new Vector2(18, 8), Throb = 0.08f, Period = 0.8f });
        // In a card 290 high, the 220-high tile and this 88-high plate overlap by 18, so the plate
        // must be added second to lie on top.
        stranger.Plate("Plate", At.BottomStrip(88), Swatch.Navy)
            .Rect.Caption("Name", At.Inset(0, 10, 0, 0), "? ? ?", 46, Theme.MutedText);
        return stranger;
    }

    /// <summary>A card rears back and butts towards its rival.</summary>
    private static Clip Clash(int towards) => new Clip("Clash", 0.6f)
        .Scale("", (0, 1), (0.12f, 1.22f), (0.3f, 0.95f), (0.45f, 1.04f), (0.6f, 1))
        .Rotation("", (0, Vector3.Zero), (0.12f, new(0, 0, towards * 8)), (0.3f, new(0, 0, towards * -6)), (0.6f, Vector3.Zero));
}
