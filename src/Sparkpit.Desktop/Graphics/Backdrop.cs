namespace Sparkpit.Desktop.Graphics;

/// <summary>Puts the game's picture into the window, and fills the rest when their shapes differ.</summary>
internal sealed unsafe class Backdrop
{
    private readonly ShaderProgram _shader = new("Backdrop");
    private readonly int _noInputs = Gl.Create(Gl.GenVertexArrays);

    public static Color Color => Color.Hex(0x141A33);

    /// <summary>In pixels from the window's lower left corner. Without a picture, the area already holds it.</summary>
    public void Show(RenderTarget? picture, Rect area, Vector2 window)
    {
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        var (width, height) = ((int)window.X, (int)window.Y);
        Gl.BindFramebuffer(GlCode.Framebuffer, 0);
        Gl.Disable(GlCode.Blend);
        Gl.BindVertexArray(_noInputs);
        _shader.Use();
        _shader.Set("uColor", Color);
        _shader.Set("uPicture", new Vector4(area.Center, area.Width / 2, area.Height / 2));
        Fill(0, 0, left, height);
        Fill(right, 0, width - right, height);
        Fill(left, 0, right - left, bottom);
        Fill(left, top, right - left, height - top);
        if (picture is null)
        {
            return;
        }

        Gl.BindFramebuffer(GlCode.ReadFramebuffer, picture.Framebuffer);
        Gl.BlitFramebuffer(0, 0, picture.Width, picture.Height, left, bottom, right, top, GlCode.ColorBit, GlCode.Nearest);
    }

    private static void Fill(int x, int y, int width, int height)
    {
        if (width > 0 && height > 0)
        {
            Gl.Viewport(x, y, width, height);
            Gl.DrawFullScreen();
        }
    }
}
