/*
 * Plays the game through PilotRun with developer mode on and uses the developer panel as a person
 * would, by tapping buttons and typing. Each test brings the run to a known point, often with
 * SkipTutorial, triggers a cheat or tool and then reads the game's state directly. The tests share
 * the private Cheat helper and a check on disposal that fails a test if its run logged errors,
 * even where the test itself asserts little.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;
using Sparkpit.DevTools;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.DevTools;

public sealed class CheatTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test inherits another's run.
    /// </summary>
    private readonly PilotRun _run = new(new PilotOptions { DeveloperMode = true });

    public void Dispose()
    {
        // The run is closed first, so that errors raised while it shuts down can be counted too.
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void Each_cheat_grants_what_it_says()
    {
        Cheat("Skip tutorial");
        _run.WaitForButton(Matches.DuelButton);
        var (coins, gems, medals) = (Currencies.Coins.value, Currencies.Gems.value, Currencies.Medals.value);
        var tickets = ModeGates.Tickets.rangeProgress;
        // One short of full, with two ticket taps to follow: the first fills it, the second must
        // not push it past the maximum.
        tickets.value = tickets.maxValue - 1;
        _run.Tap("Garage tab");
        _run.Wait(1);
        // The card counts are read only after the visit to the garage, so whatever cards arrive
        // before that are not credited to the cheat.
        var (wheelCards, chassisCards) = (WheelParts.Scout.GetNumOfCards(), ChassisParts.Rookie.GetNumOfCards());

        Cheat("+ Coins", "+ Gems", "+ Medals", "+ Ticket", "+ Ticket", "+ Cards");

        Assert.Equal((coins + 1_000_000, gems + 10_000), (Currencies.Coins.value, Currencies.Gems.value));
        Assert.Equal((medals + 50, tickets.maxValue), (Currencies.Medals.value, tickets.value));
        // Only a lower bound for the wheel, whereas the chassis must gain exactly 50.
        Assert.True(WheelParts.Scout.GetNumOfCards() >= wheelCards + 50);
        Assert.Equal(chassisCards + 50, ChassisParts.Rookie.GetNumOfCards());
        // Granted currency must not show up in the analytics journal as earned or spent resources.
        Assert.DoesNotContain(Analytics.Journal.Lines(), line => line.StartsWith("resource", StringComparison.Ordinal));
    }

    [Fact]
    public void The_typed_stage_is_fought_on_and_the_opponent_can_be_made_to_leave()
    {
        _run.SkipTutorial();
        _run.Tap("Dev");
        _run.Tap(Scenes.Find<CheatTestStageInputField>()!.Entity);
        // Typed in capitals while the stage is called IceRink, so the lookup has to ignore case.
        _run.Type("ICERINK");
        _run.Strike(Key.Enter);
        _run.Tap("Dev");
        _run.Tap(Matches.DuelButton);
        _run.WaitForFight();
        var departures = 0;
        // Subscribed only once the fight is on, so that the count covers this match alone.
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnLeaveInMiddleOfMatch, () => departures++);

        Cheat("Opponent leaves");

        Assert.StartsWith("IceRink", KTFightingStage.Instance.Entity.Name);
        Assert.Equal(1, departures);
    }

    [Fact]
    public void A_test_match_brings_the_hand_picked_opponent_and_plays_at_normal_speed()
    {
        _run.SkipTutorial();
        var test = DeveloperSettings.TestMatch;
        (test.isTest, test.scoreMultiplier) = (true, 2);
        // The changed settings take effect through this call, so it has to come after they are set
        // and before the match is started.
        test.OnChangePlayerScriptBot();
        _run.Tap(Matches.DuelButton);
        _run.WaitForFight();

        var foe = Matches.Foes.Single();
        Assert.Equal(ChassisParts.Doorstop.GetDisplayName(), foe.ChassisInstance!.ChassisSO!.GetDisplayName());
        Assert.Equal(1, Time.Scale);
        Assert.Null(Loadout.Slot(KTPartSlot.Upper_1).value);
        Assert.True(foe.MaxHealth > Matches.Player!.MaxHealth);
    }

    [Fact]
    public void The_wipe_gives_a_first_start_and_spares_files_that_are_not_the_games()
    {
        _run.SkipTutorial(medals: 200);
        // A file of someone else's in the game's data folder, which the wipe must leave alone.
        var stranger = Path.Combine(App.DataFolder, "letter.txt");
        File.WriteAllText(stranger, "Dear all");

        _run.Tap("Dev");
        _run.Tap("Delete data");
        // The folder is listed with the run stopped, so files written on the way out would be
        // noticed as well.
        _run.Stop();

        Assert.Equal([stranger], Directory.GetFiles(Path.GetDirectoryName(stranger)!));
        // Only a fresh start shows that the progress is gone from storage and not just from
        // memory.
        _run.Restart();
        Assert.DoesNotContain(TutorialFlags.All, flag => flag.value);
        Assert.Equal(Currencies.Medals.initialValue, Currencies.Medals.value);
    }

    [Fact]
    public void Everything_in_the_sandbox_runs()
    {
        _run.SkipTutorial();
        _run.Tap("Dev");
        _run.Tap("Sandbox");
        // Gives the racers, the walker and the winch time to move, since the asserts below measure
        // how far they got.
        _run.Wait(4.5f);
        var race = Scenes.Find<TestSpeed>()!;
        var (walker, winch) = (Scenes.Find<TestNavMeshAgent>()!, Scenes.Find<TestEffectHarpoon>()!);
        Assert.True(race.MaxSpeed1 > 0.1f && race.MaxSpeed2 > 0.1f);
        Assert.True(Vector3.Distance(winch.targetRB!.Position, winch.Entity.Position) < 4);
        Assert.True(walker.Entity.Position.Z > 0);

        // These buttons have no asserts of their own. They pass if each can be found and tapped
        // and the run ends without errors.
        foreach (var action
            in (string[])["Set speed", "Shove", "Log speeds", "Slot reach", "Time array", "Time set", "Gem shower"])
        {
            _run.Tap(action);
        }

        _run.Tap("Counted click");
        // Health is set to 1 so that the reset by the R key can be seen as a rise.
        race.lane1.enemyRobot.Health = 1;
        _run.Strike(Key.R);
        Assert.True(race.lane1.enemyRobot.Health > 1);

        var coins = Currencies.Coins.value;
        _run.Strike(Key.U, seconds: 0.5f);
        // Unpacks until the button for the next pack is back, because the coins are complete only
        // once the pack has been gone through.
        _run.UnpackUntil(() => Sight.FindButton("Open pack") is not null);
        Assert.Equal(coins + 500, Currencies.Coins.value);
    }

    /// <summary>
    /// Taps Dev once before and once after the buttons, so several cheats share one visit to the
    /// panel. The same name may be given more than once.
    /// </summary>
    private void Cheat(params string[] buttons)
    {
        _run.Tap("Dev");
        foreach (var button in buttons)
        {
            _run.Tap(button);
        }

        _run.Tap("Dev");
    }
}
