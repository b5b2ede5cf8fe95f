namespace Sparkpit.Desktop.Graphics;

/// <summary>Everything about one camera's picture except what stands in it.</summary>
internal readonly struct Shot(Camera camera, float aspect, bool isForTexture, Sun? sun, Atmosphere atmosphere)
{
    public Camera Camera => camera;

    public CameraView View { get; } = camera.ViewAt(aspect);

    /// <summary>Textures are drawn upside down, so that v = 0 is their top; and their alpha means cover, not glow.</summary>
    public bool IsForTexture => isForTexture;

    public Atmosphere Atmosphere => atmosphere;

    public Quaternion SunRotation { get; } = sun?.Entity.Rotation ?? Sun.DefaultRotation;

    public Color SunColor => (sun?.Color ?? Sun.DefaultColor) * (sun?.Intensity ?? 1);

    public float ShadowStrength => sun?.ShadowStrength ?? Sun.DefaultShadowStrength;

    public float ShadowDistance => sun?.ShadowDistance ?? Sun.DefaultShadowDistance;

    /// <summary>From the game's left-handed world to OpenGL's clip space.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var (near, far) = (View.Near, View.Far);
            var projection = new Matrix4x4
            {
                M11 = 1 / View.Spread.X,
                M22 = (isForTexture ? -1 : 1) / View.Spread.Y,
                M33 = (far + near) / (far - near),
                M34 = 1,
                M43 = -2 * far * near / (far - near),
            };
            return Matrix4x4.CreateLookToLeftHanded(View.Position, View.Forward, View.Up) * projection;
        }
    }
}
