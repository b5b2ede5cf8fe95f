using Sparkpit.Content;
using Sparkpit.Desktop.Graphics;
using Sparkpit.Pilot;

namespace Sparkpit.Desktop.Tests;

public sealed class SnapshotsAheadTests
{
    private const int Width = 270, Height = 480;

    /// <summary>
    /// Pictures asked for ahead are taken after the frames that come, one a frame, in the order asked, and once however often
    /// asked; a plate that shows one later finds it taken, and the frames look just as they do where the plate's first frame
    /// takes it itself.
    /// </summary>
    [WindowFact]
    public void Snapshots_asked_for_ahead_are_taken_one_a_frame_in_order_once_and_look_as_those_taken_when_shown()
    {
        var arranged = new List<string>();
        var (green, blue) = (Counted("green", 0x40C060), Counted("blue", 0x4060C0));
        Entity plate = null!;
        var yard = SceneDefinition.Define("Yard", scene =>
        {
            scene.Add(new Entity("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 1.5f, -5) })
                .Add(new Camera { FieldOfView = 50 });
            scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(45, -60, 0) }).Add(new Sun());
            plate = scene.Add(new Entity("Plate") { Position = new Vector3(0, 1.5f, 0), Active = false });
            plate.Add(new MeshRenderer
            {
                Mesh = Solids.Box(2, 2, 0.1f, new Finish(Color.White)).ToMesh(),
                Material = new Material { Shading = Shading.Unlit, Texture = green },
            });
        });
        using var run = new PilotRun(new PilotOptions
        {
            Game = SparkpitGame.Definition with { Scenes = () => [yard] },
            Window = true,
            Size = (Width, Height),
        });
        run.Step();

        var (plain, plainArranged) = Frames(ahead: false);
        Assert.Equal(["green"], plainArranged);

        var (early, earlyArranged) = Frames(ahead: true);
        Assert.Equal(["green", "green blue", "green blue", "green blue"], earlyArranged);
        Assert.False(plain[^1].Data.All(pixel => pixel == plain[^1].Data[0]), "Nothing was drawn.");
        for (var frame = 0; frame < plain.Count; frame++)
        {
            Assert.True(plain[frame].Data.AsSpan().SequenceEqual(early[frame].Data), $"Frame {frame} differs.");
        }

        Assert.Empty(run.Errors);

        // Four frames, the plate shown from the third on; what had been arranged by the end of each.
        (List<Bitmap> Pictures, List<string> Arranged) Frames(bool ahead)
        {
            arranged.Clear();
            if (ahead)
            {
                green.TakeAhead();
                blue.TakeAhead();
                green.TakeAhead();
            }

            using var renderer = new FrameRenderer(rehearses: false);
            var (pictures, seen) = (new List<Bitmap>(), new List<string>());
            for (var frame = 0; frame < 4; frame++)
            {
                plate.Active = frame >= 2;
                renderer.Draw(Width, Height);
                pictures.Add(renderer.Picture.Capture());
                seen.Add(string.Join(" ", arranged));
            }

            return (pictures, ahead ? seen : [.. arranged]);
        }

        Snapshot Counted(string name, uint color) => new(96, 64, () =>
        {
            arranged.Add(name);
            var studio = new Entity("Studio");
            studio.AddChild("Camera", new Vector3(0, 0, -3)).Add(new Camera { ClearMode = ClearMode.Color, Background = Color.Black });
            studio.AddChild("Box").Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1, new Finish(Color.Hex(color))).ToMesh() });
            return studio;
        });
    }
}
