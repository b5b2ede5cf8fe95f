/*
 * Drives the state-based game loop through a lost level and a won one, with the game-over panel,
 * effects and analytics attached. The whole screen is put together before it joins the active
 * scene. The loop then ends each level through ScriptedLevel, clicks the button offered, and
 * finally reads from Journal what was reported.
 */
using Nimbrel;
using Nimbrel.Analytics;
using Nimbrel.Template;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Game.Tests.Analytics;

namespace Sparkpit.Game.Tests.PvP;

public sealed class LevelTemplateTests : GameTest
{
    [Fact]
    public void A_lost_level_is_replayed_and_a_won_one_leads_on_with_each_reported()
    {
        var screen = Ui.Screen("Loop");
        var panel = screen.Box("Game over", At.Fill);
        panel.Fades();
        var gameOver = panel.Add(new GameOverUI
        {
            title = panel.Title("Title", At.TopStrip(100), ""),
            replayButton = panel.Button("Replay", At.Center(300, 100), Swatch.Blue, "Replay"),
            nextButton = panel.Button("Next", At.Center(300, 100), Swatch.Blue, "Next"),
        });
        var game = screen.Add(
            new StateGameController { levelStorage = new LevelStorage { LevelAssets = [NewLevel("A"), NewLevel("B")] } });
        screen.Add(new AnalyticsManager
        {
            services =
            [
                screen.Add(new GameAnalyticsService()), screen.Add(new OmbrixAnalyticsService()),
                screen.Add(new AppMetricaAnalyticsService()), screen.Add(new AdjustAnalyticsService()),
            ],
        });
        screen.Add(new StateBasedAnalyticsEmitter());
        screen.Add(new StateBasedLevelEndSoundFX());
        screen.Add(new StateBasedWinParticleController { particle = screen.AddEffect(Effects.Sparks()) });
        screen.Add(new StateBasedGameLoopManager { stateUI = screen.Add(new StateUIController { gameOverUI = gameOver }) });
        Scenes.Active.Add(screen);

        // A loss must offer replay and a win must offer the next level. Clicking the offered
        // button starts the following round.
        foreach (var (won, offered) in ((bool, Button)[])[(false, gameOver.replayButton), (true, gameOver.nextButton)])
        {
            RunUntil(() => game.CurrentState == StateGameController.State.Playing);
            Scenes.Find<ScriptedLevel>()!.Finish(won);
            RunUntil(() => game.CurrentState == StateGameController.State.GameEnded);
            // The search must find exactly one button, so the other has to be out of its reach by
            // now.
            Assert.Same(offered, Assert.Single(panel.GetAllInChildren<Button>()));
            offered.Clicked.Raise();
        }

        RunUntil(() => game.CurrentState == StateGameController.State.Playing);
        // Splits at the first space only: "progression Start Boss1" becomes "progression" and
        // "Start Boss1". Boss1 starts twice because the loss replays it.
        Assert.Equal(
            ["Start Boss1", "Fail Boss1", "Start Boss1", "Complete Boss1", "Start Boss2"],
            Journal.Lines().Select(
                line => line.Split(' ', 2)).Where(parts => parts[0] == "progression").Select(parts => parts[1]));
    }

    private static PrefabBasedLevelAsset NewLevel(string name) =>
        new() { levelPrefab = Template.Define(name, LevelController () => new Entity(name).Add(new ScriptedLevel())) };

    private sealed class ScriptedLevel : LevelController
    {
        private bool _isWon;

        /// <summary>
        /// Stores the result before ending the level, because IsVictory has to give the right
        /// answer once the level is over.
        /// </summary>
        public void Finish(bool won)
        {
            _isWon = won;
            EndLevel();
        }

        public override bool IsVictory() => _isWon;
    }
}
