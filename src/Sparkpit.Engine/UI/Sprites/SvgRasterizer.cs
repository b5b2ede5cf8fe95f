using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Sparkpit.Engine.UI;

/// <summary>Turns SVG markup into pixels.</summary>
internal static class SvgRasterizer
{
    public static unsafe uint[] Draw(string elements, Vector2 viewBox, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(string.Create(
            CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{viewBox.X}' height='{viewBox.Y}'>{elements}</svg>"));

        var pixels = new uint[width * height];
        fixed (uint* address = pixels)
        {
            using var surface =
                SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)address);
            surface.Canvas.Scale(width / viewBox.X, height / viewBox.Y);
            if (picture is not null)
            {
                surface.Canvas.DrawPicture(picture);
            }
        }

        return pixels;
    }
}
