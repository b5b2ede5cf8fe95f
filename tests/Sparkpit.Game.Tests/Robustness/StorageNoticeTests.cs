using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

/// <summary>What happened to the saved files reaches the screen once, and keeps nothing under it from being tapped.</summary>
public sealed class StorageNoticeTests() : StoppedGameTest(run => run.SkipTutorial())
{
    private readonly List<string> _shown = [];
    private string? _showing;

    private static IEnumerable<string> NoticeTexts => Enum.GetValues<StorageNotice>().Select(Text);

    [Fact]
    public void Damaged_files_found_while_the_game_loads_are_told_once_on_its_first_screens()
    {
        foreach (var name in (string[])["settings.spdata", "road.save.spdata"])
        {
            var path = Path.Combine(Folder, name);
            Assert.True(File.Exists(path + ".good"), $"{name} has no good copy to fall back on.");
            File.WriteAllText(path, "{");
        }

        Run.Restart();
        Watch(seconds: 3);
        Assert.Equal([Text(StorageNotice.DamagedFileReplaced)], _shown);
        Assert.True(Matches.IsHome || Scenes.Active.Name == "SplashScene", $"It showed over {Scenes.Active.Name}.");
        Watch(seconds: 2 * StorageNoticeBanner.ShownSeconds);

        Assert.Single(_shown);
        Assert.Null(_showing);
    }

    [Fact]
    public void A_disk_that_refuses_every_save_is_told_once_and_a_button_under_the_banner_still_takes_a_tap()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "settings.spdata.tmp"));
        Run.Restart();
        Run.WaitUntil(() => Matches.IsHome);
        Watch(seconds: 1);
        Assert.Empty(_shown);

        Run.Tap("Settings");
        var sound = Scenes.FindAll<Toggle>().Single(toggle => toggle.Entity.Name == "Sound").Entity;
        Run.Tap(sound);
        Watch(seconds: 1);
        Assert.Equal([Text(StorageNotice.CannotSave)], _shown);

        Assert.NotNull(_showing);
        var taps = 0;
        var beneath = BeneathTheBanner();
        beneath.Clicked.Add(() => taps++);
        Run.Tap(beneath.Entity);
        Run.Tap(sound);
        Watch(seconds: 2 * StorageNoticeBanner.ShownSeconds);

        Assert.Equal(1, taps);
        Assert.Single(_shown);
        Assert.Null(_showing);
    }

    private static string Text(StorageNotice notice) => Translations.Get(StorageNoticeBanner.TermOf(notice));

    /// <summary>A button over every screen but the banner, exactly where the banner is.</summary>
    private static Button BeneathTheBanner()
    {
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
        for (var frame = 0; frame < seconds / PilotRun.FrameSeconds; frame++)
        {
            Run.Step();
            var showing = Scenes.FindAll<Label>()
                .FirstOrDefault(label => NoticeTexts.Contains(label.Text) && Sight.IsVisible(label.Entity))?.Text;
            if (showing is not null && showing != _showing)
            {
                _shown.Add(showing);
            }

            _showing = showing;
        }
    }
}
