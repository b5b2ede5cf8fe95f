using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.UI;

/// <summary>
/// A picture for the canvas. Vector art is rasterised when it is first drawn, at the size in pixels that it is drawn in.
/// </summary>
public sealed class Sprite : Asset, ICheckable
{
    // Sizes are rounded up to steps, so that a rectangle that grows does not ask for a new picture in each frame.
    private const int StepsPerDoubling = 3;

    /// <summary>In canvas units; also the size of the art's view box.</summary>
    [Authored] public Vector2 Size { get; set; } = new(128);

    /// <summary>The sides that keep their size when an image stretches the sprite.</summary>
    [Authored] public Insets Border { get; set; }

    /// <summary>Gives the elements inside an svg element, y down.</summary>
    [Authored] public Func<string>? Svg { get; set; }

    /// <summary>Shown in place of vector art: a snapshot of a model, say.</summary>
    [Authored] public Texture? Texture { get; set; }

    /// <summary>Glows and gradients lose nothing when enlarged, so they are rasterised once, at their own size.</summary>
    [Authored] public bool IsSoft { get; set; }

    /// <summary>The names by which labels can show it inline; see <see cref="InlineSprites"/>.</summary>
    [Authored] public string[] InlineNames { get; set; } = [];

    public bool IsSliced => Border != default;

    /// <summary>The vector sprite named after the calling property.</summary>
    public static Sprite Define(
        float width, float height, Func<string> svg, Insets border = default, [CallerMemberName] string name = "") =>
        Assets.Define<Sprite>(name, svg.Method, sprite =>
            (sprite.Size, sprite.Svg, sprite.Border) = (new(width, height), svg, border));

    /// <summary>A picture that is sharp when the sprite is drawn at so many times its size.</summary>
    public Picture Picture(float zoom)
    {
        if (Texture is not null)
        {
            return UI.Picture.Of(Texture);
        }

        var step = IsSoft ? 0 : Maths.CeilToInt((MathF.Log2(Math.Max(zoom * Canvas.Scale, 1e-2f)) * StepsPerDoubling) - 0.01f);
        if (Atlas.Current.TryFind(this, step, out var picture))
        {
            return picture;
        }

        var pixels = Size * MathF.Pow(2, (float)step / StepsPerDoubling);
        return Draw(step, Side(pixels.X), Side(pixels.Y));

        static int Side(float length) => Math.Clamp(Maths.RoundToInt(length), 1, Atlas.LargestPicture);
    }

    /// <summary>
    /// Adds the picture to the atlas. The art is written out here, since it may read the run; its pixels are drawn on a
    /// worker. Apart from <see cref="Picture"/>, so that a picture found in the atlas costs no closure.
    /// </summary>
    private Picture Draw(int step, int width, int height)
    {
        var (art, viewBox) = (Svg?.Invoke() ?? "", Size);
        return Atlas.Current.AddDrawn(
            this, step, (pixels, stride) => SvgRasterizer.Draw(art, viewBox, width, height, pixels, stride), width, height);
    }

    /// <summary>Premultiplied RGBA pixels of the vector art, top row first.</summary>
    public uint[] Rasterize(int width, int height) => SvgRasterizer.Draw(Svg?.Invoke() ?? "", Size, width, height);

    public void Check(ContentReport report)
    {
        const int ProofSide = 24;
        Array.ForEach(InlineNames, name => report.Claim("inline sprite name", name));
        report.Require(Svg is not null || Texture is not null, "it has neither art nor a texture");
        report.Require(Svg is null || Rasterize(ProofSide, ProofSide).Any(pixel => pixel != 0), "the art draws nothing");
    }
}
