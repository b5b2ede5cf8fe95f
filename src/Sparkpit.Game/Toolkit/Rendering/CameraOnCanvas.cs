namespace Sparkpit.Toolkit;

/// <summary>Shows a camera's view on a full-screen raw image, pixel for pixel, so that 3D can stand between canvases.</summary>
public sealed class CameraOnCanvas : Component
{
    [Authored] public Camera Camera = null!;
    [Authored] public RawImage Image = null!;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    protected override void OnDisable() => Show(null);

    private void Fit()
    {
        var (width, height) = (Math.Max(1, (int)Display.Size.X), Math.Max(1, (int)Display.Size.Y));
        if (Camera.Target is not { } picture || picture.Width != width || picture.Height != height)
        {
            Show(new RenderTexture(width, height));
        }
    }

    private void Show(RenderTexture? picture)
    {
        Camera.Target?.Release();
        Image.Texture = Camera.Target = picture;
    }
}
