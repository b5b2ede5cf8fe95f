/*
 * Tests what happens between launch and the first real screen, and the logging that starts along
 * with it. The tests set flags, files or the device name first and then call Restart, because boot
 * code reads them only as the game comes up. To keep this quick, the real boot scenes are combined
 * with a bare Destination scene that stands in for the rest of the game. Time is then advanced by
 * frames or seconds, and the scenes, the snapshot queue or the log folder are examined.
 */
using Nimbrel.GameManagement;
using Sparkpit.Content;
using Sparkpit.Content.Startup;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class BootTests() : EngineTest(SparkpitGame.Definition)
{
    private string LogFolder => Path.Combine(Host.DataFolder, "Log");

    /// <summary>
    /// The fighting flag is decided first: while it is unset, the loot box flag makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(false, false, "FTUE_Fighting")]
    [InlineData(false, true, "FTUE_Fighting")]
    [InlineData(true, false, "FTUE_LootBox")]
    [InlineData(true, true, "MainScene")]
    public void The_splash_fills_its_bar_and_routes_by_the_flags_of_the_last_run(bool fought, bool unpacked, string expected)
    {
        // Set before the restart, so the route also depends on the flags being kept from one run
        // to the next.
        TutorialFlags.FTUE_Fighting.value = fought;
        TutorialFlags.FTUE_Lootbox.value = unpacked;

        // The real boot scenes, and a bare destination in place of the rest of the game.
        Restart(
            SparkpitGame.Definition with { Scenes = () => [.. SparkpitGame.Definition.Scenes().Take(2), Destination(expected)] });
        RunFor(1);
        // Half full after one second. The next assert expects about one second more, so the splash
        // lasts two in all.
        Assert.InRange(Scenes.Find<SplashScene>()!.m_LoadingSlider.Value, 0.45f, 0.55f);

        Assert.InRange(RunUntil(() => Scenes.Find<SplashScene>() is null), 0.95f, 1.1f);
        Assert.Equal("Destination", Assert.Single(Scenes.Named(expected)!.Roots).Name);
        Assert.True(GameManager.isSpawned && KTGameManager.isSpawned && App.KeepScreenAwake);
    }

    [Fact]
    public void The_first_scene_has_the_splash_portraits_taken_one_a_frame_and_the_main_screen_comes_at_the_same_frame()
    {
        // With both flags set the splash leads to MainScene, the only destination that these
        // definitions contain.
        TutorialFlags.FTUE_Fighting.value = TutorialFlags.FTUE_Lootbox.value = true;
        Restart(BootedInto(SparkpitGame.Definition.Scenes()[0]));
        var frames = new List<string>();
        var asked = new List<Snapshot>();
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            // Remembers the total before emptying the queue, so that the difference is what this
            // frame alone asked for.
            var count = asked.Count;
            while (Snapshot.TryNextAhead(out var picture))
            {
                asked.Add(picture);
            }

            frames.Add($"{Scenes.Active.Name} {asked.Count - count}");
        }

        // Asked in the second frame; without a window nobody takes them, and the splash still comes after a frame each.
        Assert.Equal(["InitializationScene 0", "InitializationScene 2", "InitializationScene 0", "SplashScene 0"], frames);
        var shown = Scenes.Find<SplashScene>()!.Entity.Tree().SelectMany(entity => entity.Components.ToArray())
            .OfType<RawImage>().Select(image => image.Texture).ToList();
        // The splash must show the very textures that were asked for, in the same order, or the
        // early work would be wasted.
        Assert.Equal(asked, shown);
        Assert.Equal(2, asked.Distinct().Count());

        // The splash counts those frames as loading, so that the rest of the run, its fights included, goes as before.
        var withPictures = 4 + FramesUntil("MainScene");
        Restart(BootedInto(SceneDefinition.Unlisted("InitializationScene", scene =>
            scene.Add(new Entity("Loader")).Add(new InitializationLoader()))));
        Assert.Equal(FramesUntil("MainScene"), withPictures);

        static GameDefinition BootedInto(SceneDefinition first) => SparkpitGame.Definition with
        {
            Scenes = () => [first, SparkpitGame.Definition.Scenes()[1], Destination("MainScene")],
        };

        // Counts from wherever the game stands now, and stops at 600 so that a boot that hangs
        // cannot hang the test.
        static int FramesUntil(string scene)
        {
            var frames = 0;
            for (; Scenes.Active.Name != scene && frames < 600; frames++)
            {
                Step();
            }

            return frames;
        }
    }

    [Fact]
    public void A_late_subscriber_hears_at_once_that_the_manager_exists()
    {
        // The manager exists already, so subscribing calls the handler directly. The notification
        // that follows must not call it again, which is why exactly one call is expected in total.
        var calls = 0;
        GameManager.onSpawnCompleted += () => calls++;
        KTGameManager.NotifyEventSpawnCompleted();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Only_developer_mode_writes_a_log_which_stays_in_its_folder_and_keeps_both_runs_of_one_second()
    {
        // The base class has started the game without developer mode, so no folder may exist yet.
        Assert.False(GameDataSO.Instance.isDevMode || Directory.Exists(LogFolder));
        // A device name full of path characters. Slashes, the colon and the backslash each become
        // a dash while the dots stay, so the name cannot lead out of the log folder.
        Host.Platform.DeviceName = "../../a:b\\c";

        Restart(developerMode: true);
        Log.Warning("first run");
        Restart(developerMode: true);
        Log.Error("second run");
        Host.Window.Follow(focused: false, minimised: true);

        // Both runs must end up in one file, the second appended to the first and not written over
        // it.
        var path = Assert.Single(Directory.GetFiles(LogFolder));
        // The game still has the log open for writing, so the reader must allow shared writing or
        // opening would fail on Windows.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        Assert.Contains("_..-..-a-b-c_", path);
        // The lookahead demands that a warning has no stack trace after it, while the error must
        // have one. The (?s) lets the dot run across lines.
        Assert.Matches(@"(?s) - Warning: first run\r?\n(?!StackTrace).* - Error: second run\nStackTrace:\n", reader.ReadToEnd());
        ExpectLogged("second run");
    }

    [Fact]
    public void A_new_log_deletes_all_but_the_four_latest_of_earlier_runs_and_nothing_else()
    {
        Directory.CreateDirectory(LogFolder);
        var earlier = Enumerable.Range(1, 7).Select(day => Path.Combine(LogFolder, $"run{day}.log")).ToList();
        foreach (var (day, log) in earlier.Index())
        {
            File.WriteAllText(log, "");
            // Write times one day apart make run7 the latest. They are set by hand, as files
            // written in a row would be too close together to rank.
            File.SetLastWriteTimeUtc(log, new DateTime(2026, 1, 1 + day, 0, 0, 0, DateTimeKind.Utc));
        }

        File.WriteAllText(Path.Combine(LogFolder, "notes.txt"), "");
        Restart(developerMode: true);

        var kept = Directory.GetFiles(LogFolder).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(["notes.txt", "run4.log", "run5.log", "run6.log", "run7.log"], kept.Where(name => name!.StartsWith("run") || name == "notes.txt"));
        // Four earlier logs, the notes and the log of the new run. The filter above leaves the
        // last one out, since its name is not known here.
        Assert.Equal(6, kept.Count);
    }

    [Fact]
    public void A_tagged_logger_is_heard_only_when_it_is_on_and_listed()
    {
        // Empties the log of what the boot wrote, so that Single below sees only these three
        // loggers.
        TakeLog();
        new InternalLogger().Log("off");
        // Switched on but with a tag that is not listed, so it stays silent. The next logger keeps
        // its default tag and is heard.
        new InternalLogger { enableLogger = true, tag = "unlisted" }.Log("unlisted");
        new InternalLogger { enableLogger = true }.Log("heard");
        Assert.Equal("heard", Assert.Single(TakeLog()).Message);
    }

    /// <summary>
    /// One root entity is enough to recognise the scene by, and nothing of the real scene has to be
    /// built.
    /// </summary>
    private static SceneDefinition Destination(string name) =>
        SceneDefinition.Unlisted(name, scene => scene.Add(new Entity("Destination")));
}
