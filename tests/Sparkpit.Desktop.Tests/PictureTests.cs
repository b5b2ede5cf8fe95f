using Sparkpit.Content;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Pilot;

namespace Sparkpit.Desktop.Tests;

public sealed class PictureTests
{
    [WindowFact]
    public void The_edges_of_models_are_smoothed()
    {
        var edge = SceneDefinition.Define("Edge", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -4) })
                .Add(new Camera { FieldOfView = 50, Background = Color.Black, ClearMode = ClearMode.Color });
            scene.Add(new Entity("Plate") { LocalRotation = Quaternion.Euler(0, 0, 17) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(2, 2, 0.1f, new Finish(Color.White)).ToMesh(),
                Material = new Material { Shading = Shading.Unlit },
            });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [edge] },
            Window = true,
            Size = (270, 480),
        });
        run.Step();
        var picture = run.View!.Capture();

        // A slanted edge crosses every row of the plate, and the rows are read across the whole picture.
        var levels = Enumerable.Range(180, 120)
            .SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => picture[x, y].R))
            .ToList();

        // The plate is shaded from 0.8 to 1 down its face, so anything well below that is part of an edge.
        Assert.Equal(0f, levels.Min(), 0.01f);
        Assert.True(levels.Max() > 0.8f, "There is no plate.");
        Assert.True(levels.Count(level => level is > 0.1f and < 0.7f) > 120, "The edges are stairs of whole pixels.");
    }

    [WindowFact]
    public void A_large_mesh_out_of_view_still_casts_the_shadows_that_fall_into_it()
    {
        // Posts 10 m apart in one mesh, each a part of it, lie beside a view straight down. The sun throws the middle one's
        // shadow into the view. The mesh is turned round, so that its parts are found only where its pose puts them.
        Camera? camera = null;
        var posts = SceneDefinition.Define("Posts", scene =>
        {
            camera = scene.Add(new Entity("Camera")
            {
                Tag = Camera.MainTag,
                Position = new Vector3(0, 10, 0),
                LocalRotation = Quaternion.Euler(90, 0, 0),
            }).Add(new Camera { FieldOfView = 50, Background = Color.Black, ClearMode = ClearMode.Color });
            scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(45, -90, 0) }).Add(new Sun());
            scene.Add(new Entity("Floor")).Add(new MeshRenderer
            {
                Mesh = Solids.Box(30, 0.1f, 30, new Finish(Color.White)).At(0, -0.05f, 0).ToMesh(),
                CastsShadow = false,
            });
            scene.Add(new Entity("Posts") { LocalRotation = Quaternion.Euler(0, 180, 0) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(1, 4, 1.5f, new Finish(Color.White)).Standing().Row(7, z: 10).At(-4, 0, 0).ToMesh(),
            });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [posts] },
            Window = true,
            Size = (270, 480),
        });
        run.Step(2);
        var picture = run.View!.Capture();

        // What fills a shadow is the sky's blue, so red shows best where the sun falls.
        float Sunlight(Vector3 point)
        {
            var pixel = camera!.WorldToScreen(point);
            return picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y].R;
        }

        var (shaded, lit) = (Sunlight(new Vector3(1, 0, 0)), Sunlight(new Vector3(1, 0, 3)));
        Assert.True(shaded < 0.85f * lit, $"The post casts no shadow into view: {shaded} against {lit} beside it.");
    }

    [WindowFact]
    public void A_camera_that_draws_the_sky_leaves_nothing_of_the_last_picture()
    {
        var red = SceneDefinition.Define("Red", scene => scene.Add(new Entity("Camera") { Tag = Camera.MainTag })
            .Add(new Camera { Background = Color.Hex(0xFF0000), ClearMode = ClearMode.Color }));
        var sky = SceneDefinition.Define("Sky", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -4) })
                .Add(new Camera { FieldOfView = 50, ClearMode = ClearMode.Sky });
            scene.Add(new Entity("Crate")).Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1, new Finish(Color.White)).ToMesh() });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [red, sky] },
            Window = true,
            Size = (270, 480),
        });
        static int RedIn(Bitmap picture) => picture.Data.Count(packed => Color.Unpack(packed) is { R: > 0.9f, G: < 0.1f, B: < 0.1f });
        run.Step();
        Assert.Equal(270 * 480, RedIn(run.View!.Capture()));

        Scenes.Load(sky);
        run.Step(2);
        var picture = run.View.Capture();
        Assert.Equal(0, RedIn(picture));
        Assert.NotEqual(picture[10, 10], picture[135, 240]);
    }
    [WindowFact]
    public void A_snapshot_shown_far_smaller_than_it_was_taken_shows_what_was_drawn_into_it()
    {
        // The plate is shaded from 0.8 to 1 down its face. 256 pixels shown in 32 are read from the picture's smaller levels, which exist only once it has been drawn.
        var white = Portrait.Of(() =>
        {
            var plate = new Entity("Plate");
            plate.Add(new MeshRenderer
            {
                Mesh = Solids.Box(2, 2, 0.1f, new Finish(Color.White)).ToMesh(),
                Material = new Material { Shading = Shading.Unlit },
            });
            return plate;
        }, side: 256, turn: 0, elevation: 0);
        var shown = SceneDefinition.Define("Shown", scene =>
            scene.Add(Ui.Screen("Screen")).Box("Picture", At.Center(128, 128)).Add(new RawImage { Texture = white }));
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [shown] },
            Window = true,
            Size = (270, 480),
        });
        run.Step(2);
        var picture = run.View!.Capture();

        var (middle, beside) = (picture[135, 240], picture[135, 290]);
        Assert.True(middle is { R: > 0.75f, G: > 0.75f, B: > 0.75f }, $"The middle of the picture is {middle}, not white.");
        Assert.True(beside.R < 0.5f, $"Beside the picture is {beside}, not the backdrop.");
    }
}
