/*
 * Drives the home screen in a piloted game: the dock's tabs, the conditions for a battle, the
 * single highlight of a new mode, and the settings. The tests tap entities by name and read the
 * outcome from the buttons in reach, from stored variables or from the active scene. A restart of
 * the same run shows what was saved. Dispose checks the run's errors, so a test can still fail
 * after its last assertion.
 */
using Sparkpit.Content;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Sounds;
using Sparkpit.Content.Startup;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class HomeScreenTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions());

    /// <summary>
    /// The buttons are looked up afresh at each read, so one test can compare what is in reach
    /// before and after a step.
    /// </summary>
    private static IEnumerable<string> ButtonsInReach => Sight.Buttons().Select(button => button.Entity.Name);

    public void Dispose()
    {
        // The run closes before its errors are read, so an error recorded while closing counts
        // too.
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void The_dock_announces_any_tab_before_the_tab_itself_and_remembers_it_across_scenes()
    {
        _run.SkipTutorial();
        _run.Wait(0.5f);
        List<MainSceneEventCode> heard = [];
        // One listener per code writes to the same list, which therefore shows the order across
        // different events. They are added after the tutorial, whose events would otherwise come
        // first.
        Array.ForEach(Enum.GetValues<MainSceneEventCode>(), code => GameEventHandler.AddActionEvent(code, () => heard.Add(code)));
        var garageCamera = Scenes.Find<MainSceneCameraController>()!.shopCamera;

        _run.Tap("Garage tab");
        // This tap hits the tab that is already showing. The two taps together must announce the
        // character tab just once.
        _run.Tap("Garage tab");
        Assert.Equal(
            [
                MainSceneEventCode.OnClickOnAnyButton,
                MainSceneEventCode.OnClickButtonCharacter,
                MainSceneEventCode.OnClickOnSelectingButton,
            ],
            heard);
        Assert.Equal(1, garageCamera.Priority);
        Assert.DoesNotContain("Play", ButtonsInReach);

        // The tab changes here through an event instead of a tap, and the choice must still
        // survive the reload of the scene below.
        GameEventHandler.Invoke(MainSceneEventCode.OnManuallyClickButton, ButtonType.LeaderBoard);
        Assert.Equal(-1, garageCamera.Priority);
        Scenes.Load(HomeScene.Main);
        _run.Wait(0.5f);
        Assert.Equal(ButtonType.LeaderBoard, Scenes.FindAll<DockerTab>().Single(tab => tab.isShowing).buttonType);
        _run.Tap("Main tab");
        _run.WaitForButton("Play");
    }

    [Fact]
    public void A_battle_needs_the_medals_and_a_ticket_and_spends_neither()
    {
        // One medal short: 119 + 1 = 120 brings the button into reach, without a wait.
        _run.SkipTutorial(medals: 119);
        _run.WaitForButton("Play");
        Assert.DoesNotContain("Battle", ButtonsInReach);
        Currencies.Medals.AcquireWithoutLogEvent(1);
        Assert.Contains("Battle", ButtonsInReach);

        var tickets = ModeGates.Tickets.rangeProgress;
        tickets.value--;
        tickets.value = 0;
        _run.Wait(1);
        Assert.DoesNotContain("Battle", ButtonsInReach);

        // From 0 tickets, 2.5 intervals refill two and leave half an interval over. The count is
        // still 2 in the battle's scene, so entering costs no ticket.
        _run.Host.Clock.Advance(TimeSpan.FromSeconds(ModeGates.TicketRefill.coolDownInterval * 2.5));
        _run.Tap("Battle");
        _run.WaitUntil(() => Scenes.Active.Name == nameof(SceneName.PvP));
        Assert.Equal((Mode.Battle, 2), (ArenaTable.ChosenMode.value, tickets.value));

        // The half interval left over counts towards the time that the game is closed.
        _run.Host.Clock.Advance(TimeSpan.FromSeconds(ModeGates.TicketRefill.coolDownInterval * 0.6));
        // 0.5 + 0.6 = 1.1 intervals make one more ticket, 2 + 1 = 3. Without the remainder, 0.6
        // would make none.
        _run.Restart();
        _run.WaitForButton("Play");
        Assert.Equal(3, ModeGates.Tickets.rangeProgress.value);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("the leaderboard")]
    [InlineData("the trophy road")]
    [InlineData("the garage's hint")]
    public void A_new_mode_is_the_only_thing_to_tap_once_whatever_comes_between(string interruption)
    {
        _run.SkipTutorial(medals: 120);
        // The flags are changed while a blank game runs, so that the real game finds them already
        // set when it starts.
        _run.Restart(PilotOptions.BlankGame);
        TutorialFlags.BattleHighlight.value = false;
        // Only the garage case leaves this flag unset, which is why its last assertion looks for
        // the garage tab instead of Play.
        TutorialFlags.BuildTab.value = interruption != "the garage's hint";
        _run.Restart(SparkpitGame.Definition);
        _run.WaitUntil(() => Matches.IsHome);
        _run.Step(2);

        if (interruption == "the leaderboard")
        {
            _run.Tap(Sight.FindButton("Leaderboard tab")!.Entity);
            _run.Wait(1);
            _run.Tap("Main tab");
        }
        else if (interruption == "the trophy road")
        {
            GameEventHandler.Invoke(TrophyRoadEventCode.OnTrophyRoadOpened);
            _run.Wait(1);
            Assert.Empty(Newcomer.PointedAt);
            GameEventHandler.Invoke(TrophyRoadEventCode.OnTrophyRoadClosed);
        }

        _run.Wait(1);
        // The whole list is compared, so any second button in reach fails the test. The tap then
        // sets the flag that ends the highlight for good.
        Assert.Equal(["Battle"], ButtonsInReach);
        _run.Tap("Battle");
        Assert.True(TutorialFlags.BattleHighlight.value);

        _run.Restart();
        _run.WaitUntil(() => Matches.IsHome);
        _run.Wait(1);
        Assert.Contains(interruption == "the garage's hint" ? "Garage tab" : "Play", ButtonsInReach);
    }

    [Fact]
    public void Settings_persist_and_only_links_with_a_web_address_are_offered()
    {
        // One https address, one script and one local file: the platform must have opened the
        // first alone.
        _run.Host.Platform.Configuration["PrivacyUrl"] = "https://example.com/privacy";
        _run.Host.Platform.Configuration["RateUrl"] = "javascript:alert(1)";
        _run.Host.Platform.Configuration["TermsUrl"] = "file:///etc/passwd";
        _run.SkipTutorial();
        _run.Tap("Settings");
        _run.Wait(0.5f);
        _run.Tap(Switch("Sound").Entity);
        _run.Tap("About tab");
        _run.Tap("Privacy policy");
        Assert.Equal([new Uri("https://example.com/privacy")], _run.Host.Platform.OpenedLinks);
        Assert.Null(Sight.FindButton("RateUrl") ?? Sight.FindButton("TermsUrl"));

        _run.Restart();
        _run.Tap("Settings");
        _run.Wait(0.5f);
        // Only sound was switched off before this restart. Haptics follows before the next one, so
        // each setting is seen to persist by itself.
        Assert.Equal((false, true), (Switch("Sound").IsOn, Switch("Haptics").IsOn));
        var sound = Switch("Sound").Entity.GetInParent<SettingsMenuToggleButton>()!;
        Assert.Equal(("OFF", Symbols.Muted), (sound.m_ToggleStateText.Text, sound.m_Icon!.Sprite));
        _run.Tap(Switch("Haptics").Entity);

        _run.Restart();
        Assert.Equal((false, false), (SoundSetup.SoundOn.value, SoundSetup.HapticsOn.value));
    }

    /// <summary>
    /// Single fails on a missing switch and also on two of the same name.
    /// </summary>
    private static Toggle Switch(string name) => Scenes.FindAll<Toggle>().Single(toggle => toggle.Entity.Name == name);
}
