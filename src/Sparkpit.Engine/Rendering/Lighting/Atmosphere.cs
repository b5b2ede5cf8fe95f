namespace Sparkpit.Engine.Rendering;

/// <summary>The graded sky, the light that it gives where the sun does not reach, and the haze of distance.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Default { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x2F7FE0);

    public Color Horizon { get; init; } = Color.Hex(0xBFE3FF);

    /// <summary>The sky below the horizon.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x8FA6C4);

    /// <summary>The fill on faces that look up: the colour of a white floor in shadow.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x8C9BC8);

    /// <summary>The fill on faces that look down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x75696B);

    /// <summary>The light that catches the outline of glossy things.</summary>
    public Color RimLight { get; init; } = Color.Hex(0xC4E2FF);

    /// <summary>The colour that distance fades to; the horizon's when unset. Its alpha is the most that it covers.</summary>
    public Color? Fog { get; init; }

    /// <summary>Metres from the camera.</summary>
    public float FogStart { get; init; } = 60;

    public float FogEnd { get; init; } = 260;
}
