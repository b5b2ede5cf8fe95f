/*
 * Wraps SVG elements in a root svg element, parses them and draws them with Skia as premultiplied
 * RGBA; one overload allocates a zeroed array without gaps between rows, and the other draws into
 * the caller's span without clearing it first.
 */
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Sparkpit.Engine.UI;

/// <summary>Turns SVG markup into pixels.</summary>
internal static class SvgRasterizer
{
    public static uint[] Draw(string elements, Vector2 viewBox, int width, int height)
    {
        var pixels = new uint[width * height];
        Draw(elements, viewBox, width, height, pixels, width);
        return pixels;
    }

    /// <summary>Draws over <paramref name="pixels"/>, top row first, <paramref name="stride"/> pixels from row to row.</summary>
    public static unsafe void Draw(string elements, Vector2 viewBox, int width, int height, Span<uint> pixels, int stride)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(string.Create(
            CultureInfo.InvariantCulture,
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{viewBox.X}' height='{viewBox.Y}'>{elements}</svg>"));

        // Skia writes through a raw pointer and cannot see where the span ends. The last row needs
        // only its width, not a full stride: 4 by 3 pixels at stride 10 take 2 * 10 + 4 = 24.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, ((height - 1) * stride) + width);
        fixed (uint* address = pixels)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)address, stride * sizeof(uint));
            surface.Canvas.Scale(width / viewBox.X, height / viewBox.Y);
            if (picture is not null)
            {
                surface.Canvas.DrawPicture(picture);
            }
        }
    }
}
