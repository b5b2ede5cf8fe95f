using Sparkpit.Content;
using Sparkpit.Content.Art;
using Sparkpit.Content.Developer;
using Sparkpit.Desktop.Graphics;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Desktop.Tests;

public sealed class DrawnFrameTests
{
    [WindowFact]
    public void A_drawn_frame_of_the_six_robot_battle_allocates_next_to_nothing()
    {
        using var run = new PilotRun(new PilotOptions { Window = true, Size = (405, 720) });
        var robots = BenchBattleRun.Begin(run);
        Fight(run, robots, frames: 300);

        // Hits, wheels in the mud and pickups still make a few small objects; the HUD's pictures, once drawn, make none.
        const int Frames = 240;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fight(run, robots, Frames);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 512);
        Assert.Empty(run.Errors);
    }

    [WindowFact]
    public void A_frame_counts_the_triangles_it_sends_and_those_of_the_shadow_map_apart()
    {
        // A crate on a floor that casts no shadow, seen from straight above, and another crate far out of view, whose shadow
        // cannot reach it either: a box is 12 triangles.
        var yard = SceneDefinition.Define("Yard", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 10, 0), LocalRotation = Quaternion.Euler(90, 0, 0) })
                .Add(new Camera { FieldOfView = 50, Background = Color.Black, ClearMode = ClearMode.Color });
            scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(60, -90, 0) }).Add(new Sun());
            scene.Add(new Entity("Floor")).Add(new MeshRenderer
            {
                Mesh = Solids.Box(8, 0.1f, 8, new Finish(Color.White)).At(0, -0.05f, 0).ToMesh(),
                CastsShadow = false,
            });
            var crate = Solids.Box(1, 1, 1, new Finish(Color.White)).ToMesh();
            scene.Add(new Entity("Crate")).Add(new MeshRenderer { Mesh = crate });
            scene.Add(new Entity("Far crate") { Position = new Vector3(60, 0, 0) }).Add(new MeshRenderer { Mesh = crate });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [yard] },
            Window = true,
            Size = (270, 480),
        });
        run.Step(2);
        run.View!.Draw();

        Assert.Equal((36, 12), (run.View.Triangles, run.View.ShadowTriangles));

        // The call probe's ways add a call to each of the three meshes': halves that leave no triangle out, or a second copy.
        var calls = run.View.DrawCalls;
        foreach (var (way, sent) in new[] { (CallProbe.Way.SplitCalls, (3, 36, 12)), (CallProbe.Way.SentTwice, (3, 72, 24)) })
        {
            CallProbe.Current = way;
            run.View.Draw();
            Assert.Equal(sent, (run.View.DrawCalls - calls, run.View.Triangles, run.View.ShadowTriangles));
        }

        CallProbe.Current = CallProbe.Way.AsItIs;
        Assert.Empty(run.Errors);
    }

    private static void Fight(PilotRun run, List<KTRobot> robots, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            BenchBattle.Heal(robots);
            run.Step();
            run.View!.Draw();
        }
    }
}
