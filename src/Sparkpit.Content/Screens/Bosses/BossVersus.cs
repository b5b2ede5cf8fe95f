/*
 * Builds the screen shown before a boss fight: the two contestants on a shared versus board, the
 * chapter's progress as a row of icons, and a countdown in the footer. The board wires its own
 * widgets into BossPreparingMatchUI before that is added to the screen.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The versus screen of a boss fight.</summary>
public static class BossVersus
{
    public static UiEntity Build()
    {
        // One order above the other pre-match widgets, so that it covers them.
        var screen = Ui.Screen("Boss versus", PreMatchWidgets.Order + 1);
        screen.Backdrop(Swatch.Navy);
        screen.Ribbon("Heading", At.TopStrip(190, 70).By(0, -60), Swatch.Red, LexoTerm.Text_BossFight);
        var board = VersusBoard.AddTo(screen, At.MiddleStrip(1060).By(0, 70));
        board.Root.Versus(At.Center(420, 420));

        screen.Caption("Progress", At.BottomStrip(56).By(0, 408), LexoTerm.Text_Fight_ChapterProgress, 40, Theme.MutedText);
        var track = screen.Well("Track", At.Bottom(560, 124).By(0, 274));
        // The skull icon already in the track's row serves as the pattern for the rest; trophy,
        // skull and lock tell bosses beaten, current and still to come apart.
        screen.Add(board.Wire(new BossPreparingMatchUI
        {
            visibilityControllers = [screen.Fades().Entity],
            timerTMP = screen.Footer().StartsIn(At.MiddleStrip(130).By(0, -8)),
            infoOfOpponent = Bosses.Contestant,
            arenaSO = ArenaTable.Scrapyard,
            bossNodeImgPrefab = track.Row("Bosses", At.Fill, spacing: 70).Icon("Boss", At.Size(100, 100), Icons.Skull),
            previousBossSprite = Icons.Trophy,
            currentBossSprite = Icons.Skull,
            nextBossSprite = Icons.Lock,
        }));
        return screen;
    }
}
