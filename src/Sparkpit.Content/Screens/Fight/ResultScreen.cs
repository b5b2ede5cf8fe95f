/*
 * Builds the screen that closes a fight, in one form with stakes and one for a boss. Both start
 * from AddGround, which makes the fading screen, its shades and the box for headers, and both fill
 * that box through AddHeader. AddTo then stacks boards, box progress and buttons at the bottom and
 * hands them to KTPvPGameOverUI. Headers are made inactive, and the component that receives them
 * decides which to show. NewSettler builds no screen, but takes the same win streak and pack data
 * as AddTo, so the two must stay in step.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The verdict above, the stakes and buttons below, and the winner's robot in plain view between them.</summary>
public static class ResultScreen
{
    private const float BoardWidth = 900, BoardHeight = 250;
    private const float ButtonHeight = 160, NodeSide = 84;

    /// <summary>How long the result takes to come up. A duel's comes up as the winner camera takes over, which has reached
    /// its view by then.</summary>
    public const float FadeSeconds = 0.4f;

    public static KTPvPGameOverUI AddTo(Scene scene)
    {
        var (screen, headers) = AddGround(scene);
        // The column is aligned to the bottom, so its contents gather there and leave the middle
        // of the picture to the robot.
        var stack = screen.Column("Stakes", At.BottomStrip(900).By(0, 64), align: Alignment.Bottom);
        // The tuple is evaluated from left to right, which sets the order in the column: won,
        // lost, progress, and then the buttons.
        var (won, lost, progress) = (AddBoard(stack, "Result-Won"), AddBoard(stack, "Result-Lost"), AddBoxProgress(stack));
        var buttons = stack.Row("Buttons", At.Size(BoardWidth, ButtonHeight));
        // Two buttons and one gap between them add up to BoardWidth, so the row lines up with the
        // boards above.
        var size = At.Size((BoardWidth - Theme.Gap) / 2, ButtonHeight);
        // The initializer also builds the headers, amounts and buttons as it runs. Ranks 1 to 6
        // land at indices 0 to 5 of topTextList. The won board's amounts are 360 wide and centred
        // at -205 and 205, so they span -385 to -25 and 25 to 385. A loss has medals alone, so its
        // amount is centred.
        var result = new KTPvPGameOverUI
        {
            m_WinText = AddHeader(headers, "Result-Victory", Swatch.Amber, Icons.Trophy, cheers: true),
            m_LoseText = AddHeader(headers, "Result-Defeat", Swatch.Red, Icons.Skull, cheers: false),
            topTextList = [.. Enumerable.Range(1, 6).Select(rank => AddRankHeader(headers, rank))],
            m_WinBoard = won,
            m_LoseBoard = lost,
            m_WinPrizeText = AddAmount(won, -205, Icons.Coin, Theme.GoldText),
            m_WinMedalText = AddAmount(won, 205, Icons.Medal, Theme.GoodText),
            m_LoseMedalText = AddAmount(lost, 0, Icons.Medal, Theme.BadText),
            m_GetMoneyButton =
                buttons.AdvertButton("Bonus", size, AdsLocation.RV_PVPEndingVictory_DoubleMoney, Words.Term("Result-Bonus")),
            m_ContinueButton = buttons.Button("Continue", size, Swatch.Amber, Words.Term("Result-Continue")),
            earnBoxProgressUI = progress,
            cumulatedWinMatch = WinStreak.Wins,
            numberOfWinToGrantReward = WinStreak.WinsForABox,
            activeBuildTabFTUE = TutorialFlags.ActiveBuildTab,
            m_ChosenArenaVariable = ArenaTable.Chosen,
            arenaBasedScriptedGachaPacksList = [.. ScriptedPacks.All],
        };
        var top = At.TopStrip(EconomyWidgets.CounterHeight, Theme.Margin).By(0, -Theme.Margin);
        screen.CurrencyBar(top, Alignment.Center, Currencies.Medals, Currencies.Coins, Currencies.Gems);
        return screen.Add(result);
    }

    /// <summary>Pays out, in the main scene, a result that the game was closed or killed on.</summary>
    public static UnsettledResultSettler NewSettler() => new()
    {
        m_Tournament = ArenaTable.Tournament,
        m_ChosenModeVariable = ArenaTable.ChosenMode,
        cumulatedWinMatch = WinStreak.Wins,
        numberOfWinToGrantReward = WinStreak.WinsForABox,
        arenaBasedScriptedGachaPacksList = [.. ScriptedPacks.All],
    };

    /// <summary>A boss fight has no stakes to show.</summary>
    public static void AddForBoss(Scene scene)
    {
        var (screen, headers) = AddGround(scene);
        // The same header box is used, but with no rank headers, boards or currency bar. The
        // button is placed on the screen directly, as there is no column to hold it.
        screen.Add(new BossGameOverUI
        {
            m_WinText = AddHeader(headers, "Result-BossBeaten", Swatch.Amber, Icons.Crown, cheers: true),
            m_LoseText = AddHeader(headers, "Result-Defeat", Swatch.Red, Icons.Skull, cheers: false),
            m_ContinueButton =
                screen.Button("Continue", At.Bottom(600, ButtonHeight).By(0, 140), Swatch.Amber, Words.Term("Result-Continue")),
        });
    }

    private static (UiEntity Screen, UiEntity Headers) AddGround(Scene scene)
    {
        var screen = scene.Add(Ui.Screen("Result", FightRig.ResultOrder));
        screen.Fades(seconds: FadeSeconds);
        screen.Image("Shade below", At.BottomStrip(900), Shapes.Fade, Theme.Dim);
        // The same fade image serves above and below; half a turn makes it run the other way.
        screen.Image("Shade above", At.TopStrip(620), Shapes.Fade, Theme.Dim).Entity.LocalEulerAngles = new Vector3(0, 0, 180);
        var headers = screen.Box("Headers", At.Top(1000, 360).By(0, -130));
        // It reads the screen's own CanvasGroup, so the headers scale in step with the fade of the
        // whole screen.
        headers.Add(new ScaleWithFade { Group = screen.Require<CanvasGroup>() });
        return (screen, headers);
    }

    private static UiEntity AddRankHeader(UiEntity parent, int rank)
    {
        // Ranks 4 to 6 share the last case and differ in their words alone.
        var (swatch, icon) = rank switch
        {
            1 => (Swatch.Amber, Icons.Crown),
            2 => (Swatch.Steel, Icons.Trophy),
            3 => (Swatch.Orange, Icons.Medal),
            _ => (Swatch.Red, Icons.Skull),
        };
        // Cheering follows the match's own limit, not the icon, and includes the limit itself:
        // with a limit of 2, rank 2 would cheer and rank 3 would not.
        return AddHeader(parent, $"Result-Rank{rank}", swatch, icon, cheers: rank <= KTPvPMatch.WinningBattleRanks);
    }

    /// <summary>
    /// Headers fill the same box and would cover one another, so each starts inactive. The term
    /// serves as the entity's name as well as the key of its words.
    /// </summary>
    private static UiEntity AddHeader(UiEntity parent, string term, Swatch swatch, Sprite icon, bool cheers)
    {
        var header = parent.Box(term, At.Fill);
        if (cheers)
        {
            header.Sunburst(At.Center(1000, 1000).By(0, 30), swatch.Light.WithAlpha(0.7f));
            header.AddParticles("Confetti", CanvasEffects.Confetti(), playing: true);
        }

        header.Icon("Emblem", At.Top(190, 190), icon).Entity.Add(new IdleMotion { Throb = 0.04f });
        // In a box 360 high the emblem reaches down to 190 and the ribbon starts at 150, so the
        // ribbon, made later, overlaps the emblem's foot by 40.
        header.Ribbon("Ribbon", At.BottomStrip(210, 30), swatch, Words.Term(term));
        header.Active = false;
        return header;
    }

    private static UiEntity AddBoard(UiEntity stack, string term)
    {
        var board = stack.Panel(term, At.Size(BoardWidth, BoardHeight));
        board.Caption("Heading", At.TopStrip(60, Theme.Margin).By(0, -24), Words.Term(term), 42, Theme.MutedText);
        return board;
    }

    /// <summary>
    /// The x is measured from the board's middle. The amount ends 44 + 108 = 152 above the foot of
    /// a board 250 high, which leaves 14 under the heading. Its text is empty until the result
    /// fills it in.
    /// </summary>
    private static Label AddAmount(UiEntity board, float x, Sprite icon, Color color)
    {
        var amount = board.Counter(icon.Name, At.Bottom(360, 108).By(x, 44), icon, "").Value;
        amount.Color = color;
        return amount;
    }

    private static KTPvPEarnBoxProgressUI AddBoxProgress(UiEntity stack)
    {
        var strip = stack.Plate("Box progress", At.Size(BoardWidth, 128), Swatch.Navy).Rect;
        strip.Caption(
            "Heading", At.Left(320, 70).By(Theme.Margin, 4), Words.Term("Result-NextBox"), 44, align: Alignment.Left);
        // This leaves 900 - 360 - 170 = 370 for the nodes. At 84 each, four take 336 before any
        // spacing, and five would not fit.
        var row = strip.Row("Wins", At.Inset(360, 8, 170, 0));
        // There is one node for each win that a box needs, counted from the variable's initial
        // value when the screen is built.
        return strip.Add(new KTPvPEarnBoxProgressUI
        {
            progressNodes = [.. Enumerable.Range(0, WinStreak.WinsForABox.m_InitialValue).Select(_ => AddNode(row))],
            boxImg = strip.Icon("Box", At.Right(124, 124).By(-Theme.Margin, 6), Icons.Lock),
            disableBoxSprite = Icons.Lock,
            enableBoxSprite = Icons.Pack,
        });
    }

    /// <summary>
    /// Returns the win icon, not the socket around it, so a change to the icon leaves the empty
    /// socket in view. The inset of -4 makes the icon 92 wide over a socket of 84.
    /// </summary>
    private static Image AddNode(UiEntity row) =>
        row.Image("Socket", At.Size(NodeSide, NodeSide), Shapes.Disc, Theme.Ground).Rect.Icon("Win", At.Inset(-4), Icons.Score);
}
