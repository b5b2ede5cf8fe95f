namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Parallel light along its entity's forward direction, with soft shadows. The sun enabled last lights the world.
/// </summary>
public sealed class Sun : Component
{
    public const float DefaultShadowStrength = 0.9f;
    public const float DefaultShadowDistance = 70;

    private static readonly PerRun<List<Sun>> s_running = new(() => []);

    /// <summary>The direction of the light where there is no sun.</summary>
    public static Quaternion DefaultRotation => Quaternion.Euler(52, -35, 0);

    public static Color DefaultColor => Color.Hex(0xFFF1DA);

    public static Sun? Current => s_running.Value.FindLast(static sun => !sun.IsPrivate);

    [Authored] public Color Color { get; set; } = DefaultColor;

    [Authored] public float Intensity { get; set; } = 1;

    /// <summary>From 0, for no shadows, to 1, where they take away all of the sun's light.</summary>
    [Authored] public float ShadowStrength { get; set; } = DefaultShadowStrength;

    /// <summary>Metres from the camera at which shadows end. The shorter, the sharper they are.</summary>
    [Authored] public float ShadowDistance { get; set; } = DefaultShadowDistance;

    /// <summary>Lights only the cameras that name it as their <see cref="Camera.Sun"/>.</summary>
    [Authored] public bool IsPrivate { get; set; }

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable() => s_running.Value.Remove(this);
}
