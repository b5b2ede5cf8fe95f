using Sparkpit.Content;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Desktop.Graphics;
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
        using var run = InWindow((270, 480), edge);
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
    public void The_picture_drawn_straight_into_the_window_is_the_one_copied_there_at_any_window_shape()
    {
        // A slanted plate has edges to smooth, a lamp a halo, and a panel clipped to round corners is drawn over them.
        var scene = SceneDefinition.Define("Yard", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0.5f, -5) })
                .Add(new Camera { FieldOfView = 50, ClearMode = ClearMode.Sky });
            scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(40, -60, 0) }).Add(new Sun());
            scene.Add(new Entity("Plate") { LocalRotation = Quaternion.Euler(10, 30, 17) })
                .Add(new MeshRenderer { Mesh = Solids.Box(2, 2, 0.1f, new Finish(Color.Hex(0x3070C0))).ToMesh() });
            scene.Add(new Entity("Lamp") { Position = new Vector3(0.8f, -1.2f, -1) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(0.4f, 0.4f, 0.4f, new Finish(Color.White)).ToMesh(),
                Material = new Material { Emission = Color.Hex(0xFF8020) },
            });
            var panel = scene.Add(Ui.Screen("Screen")).Box("Panel", At.Center(120, 80));
            panel.Add(new Mask { CornerRadius = 30 });
            panel.Box("Fill", At.Center(200, 200)).Add(new Image { Color = Color.Hex(0xE03030).WithAlpha(0.7f) });
        });
        foreach (var (width, height) in new[] { (270, 480), (400, 480), (270, 600) })
        {
            using var run = InWindow((width, height), scene);
            run.Step(2);
            var view = run.View!;
            var (picture, window) = (view.Capture(), view.CaptureWindow());
            Assert.True(view.DrewIntoWindow, $"{width}x{height}: the picture was not drawn into the window.");
            view.MayDrawIntoWindow = false;
            var (copiedPicture, copiedWindow) = (view.Capture(), view.CaptureWindow());
            Assert.False(view.DrewIntoWindow);

            Assert.Equal((270, 480), (picture.Width, picture.Height));
            Assert.True(picture.Data.Distinct().Count() > 500, $"{width}x{height}: the picture is nearly blank.");
            Assert.True(picture.Data.SequenceEqual(copiedPicture.Data), $"{width}x{height}: the two pictures differ.");
            Assert.True(window.Data.SequenceEqual(copiedWindow.Data), $"{width}x{height}: the two windows differ.");

            // The picture sits in the middle, with the backdrop round it.
            var (left, top) = ((width - 270) / 2, (height - 480) / 2);
            Assert.Equal(picture[135, 240], window[left + 135, top + 240]);
            Assert.Equal(picture[0, 0], window[left, top]);
            Assert.Equal(picture[269, 479], window[left + 269, top + 479]);
            if (left + top > 0)
            {
                var corner = window[0, 0];
                Assert.True(corner.B > corner.R && corner.R < 0.3f, $"{width}x{height}: the corner is {corner}, not the backdrop.");
            }
        }
    }

    [WindowFact]
    public void The_halo_worked_out_only_round_what_glows_is_the_one_worked_out_over_the_whole_picture()
    {
        // Small lamps, lit by their material or by their vertices, in front of a flat plate, near a corner and an edge of the
        // picture and across a slanted edge; two at opposite corners, each with a halo box of its own; and a picture in which
        // nothing glows.
        var lamps = new (string Name, Vector3 At, Material? Look, Surface Surface)[]
        {
            ("corner", new Vector3(-0.95f, 1.75f, -1), new Material { Emission = Color.Hex(0xFF8020) }, default),
            ("edge", new Vector3(1.02f, 0.3f, -1), null, new Surface(glow: 1)),
            ("middle", new Vector3(0.2f, -0.2f, -2), null, new Surface(glow: 0.6f)),
            ("apart", new Vector3(0.9f, 1.6f, -1), null, new Surface(glow: 1)),
            ("none", default, null, default),
        };
        foreach (var (name, at, look, surface) in lamps)
        {
            var scene = SceneDefinition.Define("Lamps", scene =>
            {
                scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -5) })
                    .Add(new Camera { FieldOfView = 50, ClearMode = ClearMode.Sky });
                scene.Add(new Entity("Plate") { LocalRotation = Quaternion.Euler(0, 0, 12) }).Add(new MeshRenderer
                {
                    Mesh = Solids.Box(2.4f, 3, 0.1f, new Finish(Color.Hex(0x305080))).ToMesh(),
                    Material = new Material { Shading = Shading.Unlit },
                });
                Vector3[] places = name switch { "none" => [], "apart" => [at, -at with { Z = at.Z }], _ => [at] };
                foreach (var place in places)
                {
                    scene.Add(new Entity("Lamp") { Position = place }).Add(new MeshRenderer
                    {
                        Mesh = Solids.Box(0.15f, 0.15f, 0.15f, new Finish(Color.Hex(0xFFE080), surface)).ToMesh(),
                        Material = look ?? new Material(),
                    });
                }
            });
            using var run = InWindow((270, 480), scene);
            run.Step(2);
            var view = run.View!;
            var fitted = view.Capture();
            view.FitsHaloToGlow = false;
            var whole = view.Capture();

            Assert.True(fitted.Data.SequenceEqual(whole.Data), $"{name}: the halos differ.");
            if (name == "middle")
            {
                // Beside the lamp the plate is lit by its halo, and far from it not.
                Assert.True(whole[150, 274].R > whole[215, 274].R + 0.05f, $"{name}: there is no halo to compare.");
            }
        }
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
        using var run = InWindow((270, 480), posts);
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
    public void A_mesh_without_gloss_or_metal_looks_the_same_through_the_shorter_shading()
    {
        // The same lit drum twice: once alone, and once with a glossy metal triangle hidden inside it, which makes its mesh go
        // through the full shading and leaves its bounds, and so its streaks, as they were. Its curve shows the rim at the
        // edges, the sun's falloff and any highlight across it.
        foreach (var surface in new[] { default, new Surface(gloss: 0.6f), new Surface(metal: 0.4f) })
        {
            var drum = Rounds.Cylinder(1, 2, new Finish(Color.Hex(0xC05030), surface), sides: 24).ToMesh();
            var n = drum.Vertices.Length;
            var shine = new Surface(gloss: 1, metal: 1);
            var withShine = new Mesh(
                [.. drum.Vertices, .. new[] { new(-0.1f, 0, 0), new(0.1f, 0, 0), new Vector3(0, 0.1f, 0) }
                    .Select(at => new Vertex(drum.Bounds.Center + at, Vector3.Back, Color.White, shine))],
                [.. drum.Indices, n, n + 1, n + 2]);
            Assert.Equal((surface.Gloss > 0, surface.Metal > 0), (drum.HasGloss, drum.HasMetal));
            Assert.True(withShine is { HasGloss: true, HasMetal: true } && withShine.Bounds == drum.Bounds);

            MeshRenderer? shown = null;
            var scene = SceneDefinition.Define("Drum", scene =>
            {
                scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 0, -4) })
                    .Add(new Camera { FieldOfView = 50, Background = Color.Black, ClearMode = ClearMode.Color });
                scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(30, -60, 0) }).Add(new Sun());
                shown = scene.Add(new Entity("Drum") { LocalRotation = Quaternion.Euler(0, 0, 80) })
                    .Add(new MeshRenderer { Mesh = drum, CastsShadow = false });
            });
            using var run = InWindow((270, 480), scene);
            run.Step();
            var alone = run.View!.Capture();
            shown!.Mesh = withShine;
            run.Step();
            var full = run.View.Capture();

            Assert.True(alone.Data.Distinct().Count() > 50, $"{surface}: the drum is not shaded across.");
            Assert.True(alone.Data.SequenceEqual(full.Data), $"{surface}: the shorter shading changes the picture.");
        }
    }

    [WindowFact]
    public void Laying_the_depth_of_broad_runs_first_leaves_the_picture_as_it_was()
    {
        // One long mesh: a wall far behind a box, and then, drawn after it, a wall that runs from behind the camera past the
        // box, so that it crosses the near plane and hides the far wall's end and half the box. A floor under them all, and the
        // sun throwing their shadows. Seen from beside the near wall, from above, and from low down, looking up past the walls
        // at the sky. Built of bricks instead, the far wall covers as much with over a thousand triangles a run, too many to
        // send twice.
        var finish = new Finish(Color.Hex(0x8090A0), new Surface(gloss: 0.4f));
        var nearWall = Solids.Box(0.3f, 2, 16, new Finish(Color.Hex(0xA06040))).At(-0.6f, 1, -3);
        var walls = Solids.Box(14, 3, 0.3f, finish).At(0, 1.5f, 6) + nearWall;
        var bricks = Solids.Repeat(24 * 12, i => Solids.Box(0.56f, 0.23f, 0.3f, finish)
            .At(-7 + (0.3f * (1 + (i % 24 * 2))), 0.125f + (0.25f * (i / 24)), 6)) + nearWall;
        foreach (var (name, eye, pitch, mesh, primes) in new[]
                 {
                     ("beside", new Vector3(-0.2f, 1.2f, -6), 0f, walls, 1), ("above", new Vector3(2, 7, -6), 40f, walls, 1),
                     ("low", new Vector3(0.3f, 0.4f, -4), -8f, walls, 1), ("bricks", new Vector3(-0.2f, 1.2f, -6), 0f, bricks, 0),
                 })
        {
            var scene = SceneDefinition.Define("Walls", scene =>
            {
                scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = eye, LocalRotation = Quaternion.Euler(pitch, 8, 0) })
                    .Add(new Camera { FieldOfView = 50, ClearMode = ClearMode.Sky });
                scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(40, -60, 0) }).Add(new Sun());
                scene.Add(new Entity("Floor")).Add(new MeshRenderer
                {
                    Mesh = Solids.Box(30, 0.1f, 30, new Finish(Color.Hex(0x607050))).At(0, -0.05f, 0).ToMesh(),
                    CastsShadow = false,
                });
                scene.Add(new Entity("Walls")).Add(new MeshRenderer { Mesh = mesh.ToMesh() });
                scene.Add(new Entity("Box") { Position = new Vector3(-0.6f, 0.5f, 2) })
                    .Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1, new Finish(Color.Hex(0xE0C030))).ToMesh() });
            });
            using var run = InWindow((270, 480), scene);
            run.Step(2);
            var view = run.View!;
            var primed = view.Capture();
            var primedDraws = view.PrimedDraws;
            view.PrimesDepth = false;
            var plain = view.Capture();

            Assert.True(
                primedDraws == primes && view.PrimedDraws == 0, $"{name}: {primedDraws} draws primed, {view.PrimedDraws} unprimed.");
            Assert.True(plain.Data.Distinct().Count() > 50, $"{name}: the scene is not shaded across.");
            Assert.True(primed.Data.SequenceEqual(plain.Data), $"{name}: laying the depth first changes the picture.");
        }
    }

    [WindowFact]
    public void Quads_trimmed_to_what_is_not_clear_in_their_textures_leave_the_picture_as_it_was()
    {
        // A jet of flame across the view over a floor, and smoke rising from it: near, a tongue of flame covers more pixels
        // than its texture has texels; further off, the driver samples its smaller levels, which spread further; far off, it
        // samples the smallest, which are clear nowhere.
        foreach (var (name, distance) in new[] { ("near", 5f), ("further", 16f), ("far", 70f) })
        {
            var scene = SceneDefinition.Define("Flame", scene =>
            {
                scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 1.5f, -distance) })
                    .Add(new Camera { FieldOfView = 50, ClearMode = ClearMode.Sky });
                scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(40, -60, 0) }).Add(new Sun());
                scene.Add(new Entity("Floor")).Add(new MeshRenderer
                {
                    Mesh = Solids.Box(200, 0.1f, 200, new Finish(Color.Hex(0x607050))).At(0, -0.05f, 0).ToMesh(),
                    CastsShadow = false,
                });
                var nozzle = scene.Add(new Entity("Nozzle") { Position = new Vector3(-1, 1, 0), LocalRotation = Quaternion.Euler(0, 90, 0) });
                nozzle.AddEffect(Effects.FlameJet(3), playing: true);
                nozzle.AddEffect(Effects.Smoke(), playing: true);
            });
            using var run = InWindow((270, 480), scene);
            run.Step(40);
            var view = run.View!;
            var trimmed = view.Capture();
            var count = view.TrimmedQuads;
            view.TrimsClearQuads = false;
            var whole = view.Capture();

            Assert.True(name != "near" || count > 10, $"{name}: only {count} quads were trimmed.");
            Assert.Equal(0, view.TrimmedQuads);
            var differing = trimmed.Data.Zip(whole.Data).Count(pair => pair.First != pair.Second);
            var most = trimmed.Data.Zip(whole.Data).Max(pair => Enumerable.Range(0, 4).Max(channel => Math.Abs((int)((pair.First >> (8 * channel)) & 0xFF) - (int)((pair.Second >> (8 * channel)) & 0xFF))));
            // Corners of their own give the driver other sums for the texture's place, a shade off in a few pixels.
            Assert.True(most <= 1 && differing < 50, $"{name}: trimming {count} quads changes {differing} pixels, by up to {most}.");
        }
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
        using var run = InWindow((270, 480), red, sky);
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
    public void A_frame_shown_late_is_shown_whole_before_the_next_is_drawn_over_it()
    {
        static SceneDefinition Plain(string name, Color color) => SceneDefinition.Define(name, scene => scene
            .Add(new Entity("Camera") { Tag = Camera.MainTag }).Add(new Camera { Background = color, ClearMode = ClearMode.Color }));
        var (red, blue) = (Plain("Red", Color.Hex(0xFF0000)), Plain("Blue", Color.Hex(0x0000FF)));
        using var run = InWindow((270, 480), red, blue);
        var view = run.View!;
        bool Shows(float redness) => GameView.ShownAt(135, 240) is { } shown && Math.Abs(shown.R - redness) < 0.05f;

        foreach (var showsLate in new[] { false, true })
        {
            // Where the driver fills in no pixels after the calls return, frames are shown at once whatever is asked.
            view.ShowsLate = showsLate;
            var late = showsLate && view.FillsLater;
            Scenes.Load(red);
            run.Step(2);
            view.Draw();
            Assert.True(Shows(late ? 0 : 1), $"Shown late {showsLate}: the red frame is {(late ? "shown at once" : "not shown")}.");

            Scenes.Load(blue);
            run.Step(2);
            view.Draw();
            Assert.True(Shows(late ? 1 : 0), $"Shown late {showsLate}: the red frame was not shown before the blue one was drawn.");
            view.ShowDrawn();
            Assert.True(Shows(0), $"Shown late {showsLate}: the blue frame is not shown.");
        }

        Assert.Empty(run.Errors);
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
        using var run = InWindow((270, 480), shown);
        run.Step(2);
        var picture = run.View!.Capture();

        var (middle, beside) = (picture[135, 240], picture[135, 290]);
        Assert.True(middle is { R: > 0.75f, G: > 0.75f, B: > 0.75f }, $"The middle of the picture is {middle}, not white.");
        Assert.True(beside.R < 0.5f, $"Beside the picture is {beside}, not the backdrop.");
    }

    [WindowFact]
    public void Canvas_pictures_on_two_pages_look_the_same_to_a_renderer_that_never_saw_them_and_again_to_the_first()
    {
        // Twenty large circles, each its own picture, fill more than one page; a label's letters share them.
        var circles = SceneDefinition.Define("Circles", scene =>
        {
            var screen = scene.Add(Ui.Screen("Screen"));
            for (var i = 0; i < 20; i++)
            {
                var (x, y, colour) = (100 + (i % 5 * 200), 100 + (i / 5 * 200), $"#{(i * 12) + 20:X2}{255 - (i * 11):X2}{(i * 53) % 256:X2}");
                screen.Box($"Circle{i}", At.Center(1000, 1000)).Add(new Image
                {
                    Sprite = new Sprite { Size = new Vector2(1000, 1000), Svg = () => $"<circle cx='{x}' cy='{y}' r='90' fill='{colour}'/>" },
                });
            }

            screen.Box("Words", At.Center(900, 200)).Add(new Label { Text = "Sparks fly 0123456789", FontSize = 90 });
        });
        using var run = InWindow((540, 960), circles);
        run.Step(2);
        var view = run.View!;
        view.MayDrawIntoWindow = false;
        var first = view.Capture();

        var list = new CanvasDrawList();
        list.Refresh();
        Assert.True(list.Batches.ToArray().Select(batch => batch.Source).OfType<AtlasPage>().Distinct().Count() >= 2, "The atlas kept to one page.");
        Assert.True(first.Data.Distinct().Count() > 20, "The circles are not drawn.");

        // A second renderer's textures lack what the first was sent: the atlas draws it all again for it, and then for the first.
        Bitmap second;
        using (var other = new FrameRenderer())
        {
            other.Draw(540, 960);
            second = other.Picture.Capture();
        }

        var again = view.Capture();
        Assert.True(first.Data.SequenceEqual(second.Data), "The new renderer's picture differs.");
        Assert.True(first.Data.SequenceEqual(again.Data), "The first renderer's picture differs after the second's.");
        Assert.Empty(run.Errors);
    }

    /// <summary>A run of a game of just these scenes, drawn in a window of that size.</summary>
    private static PilotRun InWindow((int Width, int Height) size, params SceneDefinition[] scenes) => new(new PilotOptions
    {
        Game = SparkpitGame.Definition with { Scenes = () => scenes },
        Window = true,
        Size = size,
    });
}
