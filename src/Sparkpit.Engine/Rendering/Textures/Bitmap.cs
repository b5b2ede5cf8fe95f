using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sparkpit.Engine.Rendering;

/// <summary>Pixels in memory: RGBA bytes with premultiplied alpha, the top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Data { get; } = new uint[width * height];

    /// <summary>The colour of a pixel, with straight alpha.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = Data[(y * width) + x];
            var alpha = (float)(pixel >> 24);
            return alpha == 0
                ? Color.Clear
                : new Color((pixel & 255) / alpha, (pixel >> 8 & 255) / alpha, (pixel >> 16 & 255) / alpha, alpha / 255);
        }
        set
        {
            var color = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One);
            Data[(y * width) + x] = Color.FromVector(color * new Vector4(new Vector3(color.W), 1)).Packed;
        }
    }

    public static Bitmap Solid(Color color) => new(1, 1) { [0, 0] = color };

    /// <summary>Asks for the colour at each pixel's centre; (0, 0) is the top left corner and (1, 1) the bottom right.</summary>
    public static Bitmap Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                bitmap[x, y] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return bitmap;
    }

    /// <summary>The pixel under a point whose coordinates run from 0 up to, but not including, 1.</summary>
    public Color Sample(Vector2 uv) => this[(int)(uv.X * width), (int)(uv.Y * height)];

    /// <summary>Draws over the pixels that are there.</summary>
    public unsafe Bitmap Draw(Action<SKCanvas> draw)
    {
        fixed (uint* data = Data)
        {
            using var surface = SKSurface.Create(Format, (nint)data);
            draw(surface.Canvas);
        }

        return this;
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Data.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
