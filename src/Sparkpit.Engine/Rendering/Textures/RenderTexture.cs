namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A texture that a <see cref="Camera"/> draws into, or that is repainted from another one. A camera's picture stays on
/// the graphics card; a repaint lands in <see cref="Texture.Pixels"/>, which need be no finer than its source.
/// </summary>
public class RenderTexture(int width, int height) : Texture(static () => Bitmap.Solid(Color.Clear))
{
    public override int Width => width;

    public override int Height => height;

    /// <summary>Until its first repaint, it may be showing a camera's picture.</summary>
    public override bool IsFlat => Version > 0 && base.IsFlat;

    public bool IsReleased { get; private set; }

    public void Clear(Color color) => Pixels = Bitmap.Solid(color);

    /// <summary>Paints the source over what is here, through the material's colour adjustment and then its colour.</summary>
    public void Blit(Texture source, Material material)
    {
        var (above, below) = (source.Pixels, Pixels);
        var adjustment = material.GetVector(Material.AdjustmentName, ColorAdjustment.Neutral);
        var columns = Math.Min(width, Math.Max(above.Width, below.Width));
        var rows = Math.Min(height, Math.Max(above.Height, below.Height));
        Pixels = Bitmap.Generate(columns, rows, uv =>
            Over(ColorAdjustment.Apply(above.Sample(uv), adjustment) * material.Color, below.Sample(uv)));
    }

    /// <summary>Gives the graphics memory back. The texture is blank from then on.</summary>
    public void Release()
    {
        IsReleased = true;
        Clear(Color.Clear);
    }

    private static Color Over(Color above, Color below)
    {
        var alpha = above.A + (below.A * (1 - above.A));
        return alpha == 0 ? Color.Clear : Color.Lerp(below, above, above.A / alpha).WithAlpha(alpha);
    }
}
