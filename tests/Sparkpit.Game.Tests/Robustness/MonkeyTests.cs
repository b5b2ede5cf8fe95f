/*
 * Lets a seeded or default monkey play at random and checks the errors and dead ends that it
 * leaves. The first test wants none from the game as it ships; the second plants a popup that
 * cannot be closed, which proves that the monkey does report one. The planted component counts its
 * own visits, and that count is compared with the monkey's list.
 */
using Sparkpit.Content;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(400)]
    public void Random_play_gives_no_error_and_no_dead_end(int? medals)
    {
        using var run = new PilotRun(new PilotOptions());
        // With null the monkey meets the tutorial itself; with 400 it starts past it, with that
        // many medals.
        if (medals is not null)
        {
            run.SkipTutorial(medals.Value);
        }

        var monkey = new Monkey(run);
        monkey.Play(seconds: 250);

        Assert.Empty(run.Errors);
        Assert.Empty(monkey.DeadEnds);
    }

    [Fact]
    public void A_popup_whose_close_does_nothing_is_a_dead_end_on_every_visit()
    {
        var visits = 0;
        // A changed copy of the definition: the spread keeps the game's own startup hooks, and the
        // trap's is added after them. KeepAlive lets the one Trapper outlast scene changes, so it
        // can set its trap on each new main screen.
        var trapped = SparkpitGame.Definition with
        {
            StartupHooks =
            [
                .. SparkpitGame.Definition.StartupHooks,
                (StartupPhase.AfterFirstScene,
                    () => Scenes.KeepAlive(new Entity("Trapper").Add(new Trapper { Visited = () => visits++ }).Entity)),
            ],
        };
        using var run = new PilotRun(new PilotOptions { Seed = 3 });
        run.SkipTutorial(400);
        run.Restart(trapped);

        var monkey = new Monkey(run);
        monkey.Play(seconds: 1500);

        // At least two visits are needed to show that a dead end is reported again on a later
        // visit. Without this check, a monkey that never opened the trap would pass the next line
        // with zero equal to zero.
        Assert.InRange(visits, 2, int.MaxValue);
        Assert.Equal(visits, monkey.DeadEnds.Count);
        Assert.All(monkey.DeadEnds, deadEnd => Assert.EndsWith("MainScene [Home/Trap], trying: Close", deadEnd));
        Assert.Empty(run.Errors);
    }

    /// <summary>Puts a button on the main screen that opens a popup whose close button is wired to nothing.</summary>
    private sealed class Trapper : Component
    {
        public Action Visited { get; init; } = null!;

        protected override void OnUpdate()
        {
            // Runs on each update, so it returns early when the main screen is absent or already
            // has a child named Trap. A main screen built afresh has none and gets a new door and
            // popup.
            if (Scenes.Active.Roots.FirstOrDefault(root => root.Name == "Home") is not UiEntity home
                || home.Children.Any(child => child.Name == "Trap"))
            {
                return;
            }

            var door = home.Button("Trap door", At.Top(400, 150).By(0, -420), Swatch.Red, "Trap");
            var popup = home.Popup("Trap", 700, 500, "Trap");
            popup.Root.SortsAt(HomeLayout.OverlayOrder);
            var visibility = popup.Root.Fades();
            // Counts the visit before showing the popup, so each click on the door adds exactly
            // one to the total that the test compares.
            door.Clicked.Add(() =>
            {
                Visited();
                visibility.Show();
            });
        }
    }
}
