using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>Two robots on slanting bands, each beside its health and attack: the opponent above, the player below.</summary>
public sealed record VersusBoard(UiEntity Root, VersusBoard.Side Player, VersusBoard.Side Opponent)
{
    private const float BandHeight = 500, Lean = 5, RobotSide = 700;

    public static VersusBoard AddTo(UiEntity parent, At at)
    {
        var root = parent.Box("Robots", at);
        var (upper, lower) = (AddBand(root, Swatch.Red, side: 1), AddBand(root, Swatch.Blue, side: -1));
        return new VersusBoard(root, AddSide(root.Box("Player", lower), side: -1), AddSide(root.Box("Opponent", upper), side: 1));
    }

    /// <summary>Hands the board's pieces, and the player, to the script that fills them.</summary>
    public VersusScreen Wire(VersusScreen screen)
    {
        (screen.matchmakingSO, screen.infoOfPlayer) = (Matchmaking.Matchmaker, Contestants.Local);
        (screen.playerRobotImage, screen.opponentRobotImage) = (Player.Robot, Opponent.Robot);
        (screen.playerHP_TMP, screen.higherPlayerHP_TMP) = Player.Health;
        (screen.playerATK_TMP, screen.higherPlayerATK_TMP) = Player.Attack;
        (screen.opponentHP_TMP, screen.higherOpponentHP_TMP) = Opponent.Health;
        (screen.opponentATK_TMP, screen.higherOpponentATK_TMP) = Opponent.Attack;
        return screen;
    }

    /// <param name="side">1 for the upper band, whose robot is on the right; -1 for the lower.</param>
    private static At AddBand(UiEntity root, Swatch swatch, int side)
    {
        var at = At.MiddleStrip(BandHeight).By(0, side * ((BandHeight / 2) + 12));
        var band = root.Image("Band", at with { SizeDelta = new(200, BandHeight) }, null, Theme.Ink).Rect;
        band.LocalEulerAngles = new Vector3(0, 0, Lean);
        var ground = band.Image("Ground", At.Inset(0, 8), null, swatch.Base).Rect;
        ground.Image("Shade", At.Fill, Shapes.Fade, swatch.Dark);
        ground.Image("Pattern", At.Fill, Shapes.Pattern, Color.White.WithAlpha(0.06f)).Mode = ImageMode.Tiled;
        ground.Image("Light", At.Center(900, BandHeight - 16).By(side * 190, 0), Shapes.Glow, swatch.Light);
        ground.Image("Edge", At.TopStrip(8), null, swatch.Light);
        return at;
    }

    private static Side AddSide(UiEntity root, int side)
    {
        var robot = root.Box("Robot", At.Center(RobotSide, RobotSide).By(side * 190, 52 + (side * 24))).Add(new RawImage());
        var stats = root.Column("Stats", At.Center(310, 340).By(side * -340, 14), spacing: 30);
        return new Side(stats, robot, AddStat(stats, "Health", Icons.Health), AddStat(stats, "Attack", Icons.Attack));
    }

    private static Stat AddStat(UiEntity column, string name, Sprite icon)
    {
        var (root, _, plain) = column.Counter(name, At.Size(310, 92), icon, "0");
        var higher = root.Caption("Higher", At.Inset(110, 4, 62, 0), "0", 56, Theme.GoodText);
        higher.Rect.Icon("Lead", At.Right(52, 52).By(50, 0), Icons.Upgrade);
        return new Stat(plain, higher);
    }

    /// <param name="Stats">A column, with room for a third row.</param>
    public sealed record Side(UiEntity Stats, RawImage Robot, Stat Health, Stat Attack);

    /// <summary>Only one of the two is shown at a time.</summary>
    public sealed record Stat(Label Plain, Label Higher);
}
