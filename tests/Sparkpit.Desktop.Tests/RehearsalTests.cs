/*
 * Checks that a FrameRenderer that rehearses draws the same pictures as one that does not. The
 * test loads one scene through PilotRun, then Frames draws it with a fresh renderer for each
 * setting, capturing every frame and counting what the renderer holds. The pictures are compared
 * pixel by pixel, and the texture and resource counts must agree too. The run has to stay alive
 * meanwhile, since both renderers draw the scene it holds.
 */
using Sparkpit.Content;
using Sparkpit.Desktop.Graphics;
using Sparkpit.Pilot;

namespace Sparkpit.Desktop.Tests;

public sealed class RehearsalTests
{
    private const int Width = 270, Height = 480;

    [WindowFact]
    public void The_first_frames_rehearse_without_a_trace_in_any_picture_and_free_what_they_made()
    {
        // Sky, shadows, a glowing box, a see-through one and a plate that shows a snapshot: all that the rehearsal draws too.
        var yard = SceneDefinition.Define("Yard", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 3, -7), LocalRotation = Quaternion.Euler(20, 0, 0) })
                .Add(new Camera { FieldOfView = 50 });
            scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(45, -60, 0) }).Add(new Sun());
            scene.Add(new Entity("Floor")).Add(new MeshRenderer
            {
                Mesh = Solids.Box(20, 0.1f, 20, new Finish(Color.Hex(0x808080))).ToMesh(),
                CastsShadow = false,
            });
            scene.Add(new Entity("Lamp") { Position = new Vector3(-1.5f, 0.5f, 0) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(1, 1, 1, new Finish(Color.Hex(0xFF8040))).ToMesh(),
                Material = new Material { Emission = Color.Hex(0xFF6020) },
            });
            scene.Add(new Entity("Glass") { Position = new Vector3(1.5f, 0.5f, 0) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(1, 1, 1, new Finish(Color.White)).ToMesh(),
                Material = new Material { Blend = Blend.Alpha, Color = Color.Hex(0x4080FF).WithAlpha(0.5f) },
            });
            scene.Add(new Entity("Plate") { Position = new Vector3(0, 1.5f, 1.5f) }).Add(new MeshRenderer
            {
                Mesh = Solids.Box(2, 2, 0.1f, new Finish(Color.White)).ToMesh(),
                Material = new Material { Shading = Shading.Unlit, Texture = Portrait() },
            });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [yard] },
            Window = true,
            Size = (Width, Height),
        });
        // One step brings the yard up, and no other follows: the scene stands still for both sets,
        // so a difference between them points to the rehearsal.
        run.Step();

        var plain = Frames(rehearses: false);
        var rehearsed = Frames(rehearses: true);

        Assert.True(rehearsed.IsRehearsed, "The rehearsal was not over by the last frame.");
        // Two blank sets would pass the comparison below, so the last plain picture must hold at
        // least two different pixels.
        Assert.False(plain.Pictures[^1].Data.All(pixel => pixel == plain.Pictures[^1].Data[0]), "Nothing was drawn.");
        for (var frame = 0; frame < plain.Pictures.Count; frame++)
        {
            Assert.True(plain.Pictures[frame].Data.AsSpan().SequenceEqual(rehearsed.Pictures[frame].Data), $"Frame {frame} differs.");
        }

        Assert.Equal((plain.Textures, plain.Resources), (rehearsed.Textures, rehearsed.Resources));
        Assert.Empty(run.Errors);
    }

    private static Snapshot Portrait() => new(96, 64, () =>
    {
        var studio = new Entity("Studio");
        studio.AddChild("Camera", new Vector3(0, 0, -3)).Add(new Camera { ClearMode = ClearMode.Color, Background = Color.Black });
        studio.AddChild("Box").Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1, new Finish(Color.Hex(0x40C060))).ToMesh() });
        return studio;
    });

    /// <summary>Every frame's picture, and the textures and resources that the renderer added over them.</summary>
    private static (List<Bitmap> Pictures, int Textures, int Resources, bool IsRehearsed) Frames(bool rehearses)
    {
        // Taken before the renderer exists, so that textures already alive are left out of its
        // count.
        var textures = GpuTexture.Alive;
        using var renderer = new FrameRenderer(rehearses);
        var pictures = new List<Bitmap>();
        // Goes twelve frames past Rehearsal.FirstFrame, by which time the rehearsing renderer must
        // report IsRehearsed.
        for (var frame = 0; frame < Rehearsal.FirstFrame + 12; frame++)
        {
            renderer.Draw(Width, Height);
            pictures.Add(renderer.Picture.Capture());
        }

        // The tuple is filled before the using declaration disposes the renderer, so the counts
        // show what it still holds after its last frame.
        return (pictures, GpuTexture.Alive - textures, renderer.ResourceCount, renderer.IsRehearsed);
    }
}
