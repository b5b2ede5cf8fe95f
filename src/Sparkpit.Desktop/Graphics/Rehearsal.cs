namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// Work that the first screen does once, so that the software driver builds its programs for it then and not in the frame
/// that changes the scene. Each step draws one kind of work into small targets of its own and throws them away. One step
/// is taken a frame, after the frame is drawn, from the frame after <see cref="FirstFrame"/> on: the first screen's early
/// frames already build, paint and upload all that it shows, and a step there would lengthen them.
/// </summary>
internal sealed class Rehearsal
{
    /// <summary>Half a second of frames at 60 a second: the splash is then well past its first, dear frames.</summary>
    public const int FirstFrame = 30;

    // A stage's picture is 768 by 512: the first reduction of a picture of that shape to its smaller levels costs about
    // 100 ms, at the start of the first fight, and one of 96 by 64 pays it as well for a fraction of the pixels. The first
    // screen's 768-square portraits already cover the 384-square ones.
    private static readonly (int Width, int Height)[] s_snapshotSizes = [(96, 64)];

    private const int Side = 64;

    private readonly Queue<Action> _steps = [];
    private int _frames;

    /// <summary>A lit yard under the sky, then with the glow, as the main screen's first frame draws; then each snapshot size.</summary>
    public Rehearsal(Stage stage)
    {
        _steps.Enqueue(() => stage.DrawScreen(Yard(), glows: false));
        _steps.Enqueue(() => stage.DrawScreen(Yard(), glows: true));
        foreach (var size in s_snapshotSizes)
        {
            _steps.Enqueue(() => stage.DrawSnapshot(Yard(), size));
        }
    }

    /// <summary>What a step needs of the renderer: to draw a tree as the screen would, or as a snapshot of that size.</summary>
    public interface Stage
    {
        void DrawScreen(Entity root, bool glows);

        void DrawSnapshot(Entity root, (int Width, int Height) size);
    }

    public static int ScreenSide => Side;

    public bool IsDone => _steps.Count == 0;

    /// <summary>Takes the next step, if there is one and the first frames are over.</summary>
    public void EndFrame()
    {
        if (_frames++ >= FirstFrame && _steps.TryDequeue(out var step))
        {
            // The frame's own count of calls is what is reported.
            var calls = Gl.DrawCalls;
            Log.Guard(step);
            Gl.DrawCalls = calls;
        }
    }

    /// <summary>
    /// A camera on the sky, with a sun and a solid that casts a shadow onto a floor: the main screen's first picture needs the
    /// programs for the shadow map and lit solids drawn on the screen, which the splash's portraits, drawn for a texture, do not
    /// build. Meshes with gloss and metal, gloss alone and neither each have a program of their own, as a box, a floor and a
    /// block; a wall of few faces is broad enough to have its depth laid down first. The meshes are made anew each time, and the
    /// renderer frees them after the step.
    /// </summary>
    private static Entity Yard()
    {
        var root = new Entity("Rehearsal");
        root.AddChild("Camera", new Vector3(0, 1, -4)).Add(new Camera { ClearMode = ClearMode.Sky });
        root.AddChild("Sun").Add(new Sun());
        root.AddChild("Box", new Vector3(0, 0.5f, 0))
            .Add(new MeshRenderer { Mesh = Solids.Box(1, 1, 1, Grey(new Surface(gloss: 0.5f, metal: 0.5f))).ToMesh() });
        root.AddChild("Block", new Vector3(1, 0.25f, 0))
            .Add(new MeshRenderer { Mesh = Solids.Box(0.5f, 0.5f, 0.5f, Grey(default)).ToMesh() });
        root.AddChild("Floor").Add(new MeshRenderer
        {
            Mesh = Solids.Box(6, 0.1f, 6, Grey(new Surface(gloss: 0.3f))).ToMesh(),
            CastsShadow = false,
        });
        root.AddChild("Wall", new Vector3(0, 1, 3))
            .Add(new MeshRenderer { Mesh = Solids.Box(12, 2, 0.2f, Grey(default)).ToMesh() });
        return root;

        static Finish Grey(Surface surface) => new(Color.Grey(0.5f), surface);
    }
}
