/*
 * Exercises the pilot, which plays the game inside this process by tapping, dragging and waiting,
 * and the picture gallery, which runs as a child process. The in-process tests open a PilotRun,
 * act through it and then read the game's own state: saved settings, scenes and the run's list of
 * errors. Those reads see the live run, so they belong between its calls, before it is disposed.
 */
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.DevTools;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Desktop.Tests;

public sealed class PilotTests
{
    private static PilotOptions Proving =>
        new() { Game = SparkpitGame.Definition with { Scenes = () => [ProvingScene.Proving] } };

    private static int Drops => SettingsStore.GetInt(ProvingGround.DropsKey);

    [Fact]
    public void The_pilot_presses_only_what_a_player_could()
    {
        using var run = new PilotRun(Proving);
        run.Tap("Drop 1");
        Assert.Throws<PilotException>(() => run.Tap("Drop 8", timeout: 0.1f));

        // Drop 8 cannot be tapped until this drag. It starts on Drop 1 but must not press it: the
        // total is 1 + 8 = 9, and a stray press would make it 10.
        run.Drag(run.WaitForButton("Drop 1").Entity, new Vector2(0, 900));
        run.Wait(2);
        run.Tap("Drop 8");
        Assert.Equal(9, Drops);

        // Looked up before the cover goes on, because afterwards Sight finds no button at all.
        var button = run.WaitForButton("Drop 8");
        Scenes.Active.Add(Ui.Screen("Cover", order: 1)).Dimmer();
        Assert.Contains("Dimmer", Assert.Throws<PilotException>(() => run.Tap(button.Entity)).Message);
        Assert.Empty(Sight.Buttons());
        // Refusals caught by the test itself do not count as errors of the run.
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_restart_keeps_the_save_and_the_errors_while_starting_over_is_a_new_player()
    {
        using var run = new PilotRun(Proving);
        run.Tap("Drop 2");
        Log.Error("Broken.");
        // Only 2 crates were dropped, so this times out, and Attempt lists the failure in Errors
        // instead of throwing it.
        run.Attempt(() => run.WaitUntil(() => Drops == 3, timeout: 0.1f));

        run.Restart();
        Assert.Equal(2, Drops);
        run.StartOver();
        Assert.Equal(0, Drops);
        Assert.Collection(run.Errors, error => Assert.Contains("Broken.", error), error => Assert.Contains("Drops == 3", error));
    }

    [Fact]
    public void Robots_in_the_gallery_arena_hold_their_fire_until_it_starts_as_in_a_countdown()
    {
        using var run = new PilotRun(new PilotOptions { Game = PilotOptions.BlankGame });
        var arena = new Arena(run);
        var player = arena.Player(ChassisParts.Rookie.With(UpperWeapons.Hammer), z: -6);
        arena.Bot(Assets.Find<KTChassisSO>("Boiler")!.With(), z: -1, yaw: 200, identity: Arena.Dummy);
        run.Wait(4);
        Assert.Empty(Scenes.FindAll<TurretProjectileBehaviorBase>());
        Assert.False(player.CanMove);

        Arena.Start();
        Assert.True(player.CanMove);
        run.WaitUntil(() => Scenes.FindAll<TurretProjectileBehaviorBase>().Count > 0, timeout: 4);
        Assert.Empty(run.Errors);
    }

    [WindowFact]
    public void The_gallery_draws_the_world_under_the_canvas_and_reports_in_its_last_line()
    {
        var folder = Directory.CreateTempSubdirectory("sparkpit-").FullName;
        // Ends in --only, so a call completes it with the name to draw.
        string[] gallery = [typeof(PilotRun).Assembly.Location, "gallery", "--out", folder, "--size", "270x480", "--only"];

        Assert.Equal("""{"pictures":2,"errors":0}""", ChildProcess.Run("dotnet", [.. gallery, "proving"])[^1]);
        using var picture = SkiaSharp.SKBitmap.Decode(Path.Combine(folder, "proving-falling.png"));
        Directory.Delete(folder, recursive: true);
        // Rows count from the top: of 270 by 480, this is the centre column, just under the middle
        // row, 240.
        Assert.True(picture.GetPixel(135, 255) is { Green: > 100, Red: < 100 }, "The green tank is not in the middle.");
        Assert.True(picture.GetPixel(50, 392) is { Red: > 200, Blue: < 100 }, "The amber button is not at the bottom.");

        using var unknown = new ChildProcess("dotnet", [.. gallery, "nothing"]);
        Assert.Equal(1, unknown.Finish().ExitCode);
    }
}
