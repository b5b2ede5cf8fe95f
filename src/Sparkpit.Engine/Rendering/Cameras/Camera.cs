namespace Sparkpit.Engine.Rendering;

/// <summary>Draws the layers of its mask from its entity's pose, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly PerRun<List<Camera>> s_running = new(() => []);

    public static IReadOnlyList<Camera> Running => s_running.Value;

    /// <summary>The first running camera whose entity is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => s_running.Value.Find(static camera => camera.Entity.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    [Authored] public float Near { get; set; } = 0.3f;

    [Authored] public float Far { get; set; } = 600;

    [Authored] public int LayerMask { get; set; } = Layers.AllMask;

    [Authored] public ClearMode ClearMode { get; set; }

    [Authored] public Color Background { get; set; } = Color.Clear;

    /// <summary>Cameras draw in rising order of depth.</summary>
    [Authored] public float Depth { get; set; }

    /// <summary>Null for the screen.</summary>
    [Authored] public RenderTexture? Target { get; set; }

    /// <summary>A light for this camera alone, in place of <see cref="Sun.Current"/>.</summary>
    [Authored] public Sun? Sun { get; set; }

    /// <summary>Surroundings for this camera alone, in place of <see cref="Sky.Current"/>.</summary>
    [Authored] public Atmosphere? Atmosphere { get; set; }

    /// <summary>Carried out before the world is drawn, unless this camera draws over another one's picture.</summary>
    public List<DepthPass> DepthPasses { get; } = [];

    public Vector2 PixelSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public CameraView View => ViewAt(PixelSize.X / PixelSize.Y);

    public CameraView ViewAt(float aspect) => new(Entity.Position, Entity.Rotation, FieldOfView, aspect, Near, Far);

    /// <inheritdoc cref="CameraView.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => View.WorldToViewport(point);

    /// <summary>Pixels from the lower left corner, and depth in metres.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => View.ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Ray ScreenRay(Vector2 pixel) => new(Entity.Position, ScreenToWorld(new Vector3(pixel, 1)) - Entity.Position);

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable() => s_running.Value.Remove(this);
}
