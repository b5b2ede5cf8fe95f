/*
 * Harms the saved files of a stopped game, or blocks or locks them, then restarts it and checks
 * which notice the player sees and how often. The base class plays past the tutorial and stops the
 * run, so each test begins with files on disk and must restart before it can look at a screen.
 * Watch steps the game and records each banner that appears in a list that lasts for the whole
 * test, across restarts. The base class also fails a test on dispose if the run logged errors.
 */
using System.Text.Json.Nodes;
using Sparkpit.Analytics;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

/// <summary>What happened to the saved files reaches the screen once, and keeps nothing under it from being tapped.</summary>
public sealed class StorageNoticeTests() : StoppedGameTest(run => run.SkipTutorial())
{
    /// <summary>
    /// Grows by one at each appearance of a banner and is never cleared, so a later Assert.Single
    /// also proves that nothing new was shown since.
    /// </summary>
    private readonly List<string> _shown = [];
    /// <summary>
    /// The banner text seen in the last watched frame, or null when none was visible; it changes
    /// only in Watch.
    /// </summary>
    private string? _showing;

    private static IEnumerable<string> NoticeTexts => Enum.GetValues<StorageNotice>().Select(Text);

    [Fact]
    public void Damaged_files_found_while_the_game_loads_are_told_once_on_its_first_screens()
    {
        // Two files are damaged but one notice is expected, so this also checks that the same news
        // is not told once per file.
        foreach (var name in (string[])["settings.spdata", "road.save.spdata"])
        {
            var path = Path.Combine(Folder, name);
            Assert.True(File.Exists(path + ".good"), $"{name} has no good copy to fall back on.");
            // A lone opening brace is not complete JSON, so the file cannot be parsed, while its
            // .good copy stays untouched.
            File.WriteAllText(path, "{");
        }

        Run.Restart();
        Watch(seconds: 3);
        Assert.Equal([Text(StorageNotice.DamagedFileReplaced)], _shown);
        Assert.True(Matches.IsHome || Scenes.Active.Name == "SplashScene", $"It showed over {Scenes.Active.Name}.");
        // Twice the banner's time on screen, so it must have gone and a repeat would have had time
        // to appear.
        Watch(seconds: 2 * StorageNoticeBanner.ShownSeconds);

        Assert.Single(_shown);
        Assert.Null(_showing);
    }

    [Fact]
    public void A_disk_that_refuses_every_save_is_told_once_and_a_button_under_the_banner_still_takes_a_tap()
    {
        // A directory stands where the temporary file for the settings would go, so that file
        // cannot be written. It is made while the game is stopped, so it is there from the start
        // of the next run.
        Directory.CreateDirectory(Path.Combine(Folder, "settings.spdata.tmp"));
        Run.Restart();
        Run.WaitUntil(() => Matches.IsHome);
        Watch(seconds: 1);
        // Starting up alone brings no notice; it is the change of a setting below that makes one
        // appear.
        Assert.Empty(_shown);

        Run.Tap("Settings");
        var sound = Scenes.FindAll<Toggle>().Single(toggle => toggle.Entity.Name == "Sound").Entity;
        Run.Tap(sound);
        Watch(seconds: 1);
        Assert.Equal([Text(StorageNotice.NotAFile)], _shown);

        Assert.NotNull(_showing);
        var taps = 0;
        // Must be made while the banner is still up, since it copies the banner's place. If the
        // banner took the tap, the count would stay 0 instead of reaching 1.
        var beneath = BeneathTheBanner();
        beneath.Clicked.Add(() => taps++);
        Run.Tap(beneath.Entity);
        Run.Tap(sound);
        Watch(seconds: 2 * StorageNoticeBanner.ShownSeconds);

        Assert.Equal(1, taps);
        Assert.Single(_shown);
        Assert.Null(_showing);
    }

    /// <summary>A settings file may hold a number where the password goes: it is a password all the same, and the wrong one.</summary>
    [Fact]
    public void A_wrong_save_password_is_told_leaves_every_file_as_it_was_and_the_right_one_opens_them_again()
    {
        // The constructor left the game stopped; it runs here so that the road can be read with
        // the right password for a later comparison.
        Run.Restart();
        var road = SealedRoad();
        Assert.NotNull(road);
        Run.Stop();
        // Taken after the stop, when the run has finished with its files, and compared below after
        // a match has been played under the wrong password.
        var kept = Files();
        Run.Host.Platform.Configuration["SavePassword"] = "12345";
        Run.Restart();
        Watch(seconds: 3);
        Assert.Equal([Text(StorageNotice.WrongPassword)], _shown);
        Run.WaitUntil(() => Matches.IsHome);
        Run.PlayMatch(Matches.DuelButton);
        Run.Stop();
        Assert.Equal(kept, Files());

        Run.Host.Platform.Configuration.Remove("SavePassword");
        Run.Restart();
        Watch(seconds: 3);
        // Still the one notice from the wrong password: the list was not cleared, so the restart
        // with the right one has added none.
        Assert.Single(_shown);
        Assert.Equal(road, SealedRoad());
    }

    /// <summary>The saved files, without the analytics journal: it only grows, and holds nothing of the player's.</summary>
    private Dictionary<string, string> Files() => Directory.GetFiles(Folder)
        .Where(path => !path.StartsWith(AnalyticsJournal.Path, StringComparison.Ordinal))
        .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path)));

    /// <summary>
    /// Null when there is no stored value to load, which the first caller rules out; otherwise the
    /// JSON text, so two reads can be compared as strings.
    /// </summary>
    private static string? SealedRoad() => new SaveFile("road", SavePassword.Current).Load<JsonNode?>("default", null)?.ToJsonString();

    private static string Text(StorageNotice notice) => Translations.Get(StorageNoticeBanner.TermOf(notice));

    /// <summary>A button over every screen but the banner, exactly where the banner is.</summary>
    private static Button BeneathTheBanner()
    {
        // Single throws unless exactly one banner exists. Copying anchors, pivot, position and
        // size gives the button the same rectangle at any screen size.
        var panel = Scenes.FindAll<StorageNoticeBanner>().Single().panel;
        var screen = Ui.Screen("Beneath", order: 1000);
        var button = screen.Button("Beneath", At.Fill, Swatch.Blue, "Beneath");
        (button.Rect.AnchorMin, button.Rect.AnchorMax, button.Rect.Pivot) = (panel.AnchorMin, panel.AnchorMax, panel.Pivot);
        (button.Rect.AnchoredPosition, button.Rect.SizeDelta) = (panel.AnchoredPosition, panel.SizeDelta);
        Scenes.Active.Add(screen);
        return button;
    }

    /// <summary>Notes each banner as it comes into view.</summary>
    private void Watch(float seconds)
    {
        // Turns game seconds into frames, so the wait does not depend on the speed of the machine.
        for (var frame = 0; frame < seconds / PilotRun.FrameSeconds; frame++)
        {
            Run.Step();
            var showing = Scenes.FindAll<Label>()
                .FirstOrDefault(label => NoticeTexts.Contains(label.Text) && Sight.IsVisible(label.Entity))?.Text;
            // Only a change to a new text counts. Frames showing nothing, A, A, nothing, A add A
            // twice; A followed directly by B adds each once.
            if (showing is not null && showing != _showing)
            {
                _shown.Add(showing);
            }

            // Set to null too when no banner is visible, or the same notice coming back later
            // would go unnoticed.
            _showing = showing;
        }
    }
}
