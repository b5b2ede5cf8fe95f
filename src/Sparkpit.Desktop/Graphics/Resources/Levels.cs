using System.Runtime.InteropServices;

namespace Sparkpit.Desktop.Graphics;

/// <summary>
/// The smaller levels of a picture, reduced on the processor to the byte as the software driver reduces them: each texel is
/// the level above sampled bilinearly at the texel's middle, which where a side halves is the mean of the four texels under
/// it, each of the three lerps rounded to the nearest. The driver itself builds a program for the first reduction of each
/// new shape of texture, about 100 ms in the frame that first takes such a picture, where this costs a few. Its buffers,
/// a few megabytes for a stage's picture, are the C heap's and freed at once: borrowed from the shared array pool, they
/// stayed in the managed heap for the run, alive or awaiting a full collection.
/// </summary>
internal static unsafe class Levels
{
    /// <summary>Reads back what was drawn into the target and gives its texture the levels below it.</summary>
    public static void Fill(RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        var pixels = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        try
        {
            Read(target.Framebuffer, pixels, width, height);
            Fill(target.Texture, new ReadOnlySpan<uint>(pixels, width * height), width, height);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }

    /// <summary>Gives the texture the levels below this one, its level 0, bottom row first as the driver keeps it.</summary>
    public static void Fill(GpuTexture texture, ReadOnlySpan<uint> level, int width, int height)
    {
        // Each level is reduced from the last into the other of two buffers: the odd levels into one the size of the first,
        // the even ones into one the size of the second.
        var odd = (uint*)NativeMemory.Alloc((nuint)(Math.Max(1, width / 2) * Math.Max(1, height / 2)), sizeof(uint));
        var even = (uint*)NativeMemory.Alloc((nuint)(Math.Max(1, width / 4) * Math.Max(1, height / 4)), sizeof(uint));
        try
        {
            texture.Bind();
            for (var index = 1; width > 1 || height > 1; index++)
            {
                var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
                var above = index == 1 ? level : new ReadOnlySpan<uint>(index % 2 == 0 ? odd : even, width * height);
                var small = index % 2 == 1 ? odd : even;
                Reduce(above, width, height, new Span<uint>(small, smallWidth * smallHeight));
                Gl.TexImage2D(
                    GlCode.Texture2D, index, GlCode.Rgba8, smallWidth, smallHeight, 0, GlCode.Rgba, GlCode.UnsignedByte, small);
                (width, height) = (smallWidth, smallHeight);
            }
        }
        finally
        {
            NativeMemory.Free(odd);
            NativeMemory.Free(even);
        }
    }

    /// <summary>What a level of the texture holds, bottom row first.</summary>
    public static uint[] Of(GpuTexture texture, int level, int width, int height)
    {
        var framebuffer = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(GlCode.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(GlCode.Framebuffer, GlCode.ColorAttachment, GlCode.Texture2D, texture.Name, level);
        var pixels = new uint[width * height];
        fixed (uint* data = pixels)
        {
            Read(framebuffer, data, width, height);
        }

        Gl.Delete(Gl.DeleteFramebuffers, framebuffer);
        return pixels;
    }

    private static void Read(int framebuffer, uint* pixels, int width, int height)
    {
        Gl.BindFramebuffer(GlCode.ReadFramebuffer, framebuffer);
        Gl.ReadPixels(0, 0, width, height, GlCode.Rgba, GlCode.UnsignedByte, pixels);
    }

    /// <summary>The next level down: half as wide and high, at least one texel each way.</summary>
    private static void Reduce(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> small)
    {
        var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        Span<int> columns = stackalloc int[2 * smallWidth];
        Span<int> weights = stackalloc int[smallWidth];
        for (var x = 0; x < smallWidth; x++)
        {
            (columns[2 * x], columns[(2 * x) + 1], weights[x]) = Tap(x, width, smallWidth);
        }

        for (var y = 0; y < smallHeight; y++)
        {
            var (row0, row1, down) = Tap(y, height, smallHeight);
            var (upper, lower) = (row0 * width, row1 * width);
            for (var x = 0; x < smallWidth; x++)
            {
                var (left, right, across) = (columns[2 * x], columns[(2 * x) + 1], weights[x]);
                var top = Lerp(pixels[upper + left], pixels[upper + right], across);
                var bottom = Lerp(pixels[lower + left], pixels[lower + right], across);
                small[(y * smallWidth) + x] = Lerp(top, bottom, down);
            }
        }
    }

    /// <summary>The two texels either side of a small texel's middle, and the weight of the second in 256ths.</summary>
    private static (int First, int Second, int Weight) Tap(int index, int side, int smallSide)
    {
        // The middle, in texels of the larger level, counted from the first texel's middle; 256ths throughout.
        var middle = Math.Max(0, (((2 * index) + 1) * side * 128 / smallSide) - 128);
        var first = Math.Min(middle >> 8, side - 1);
        return (first, Math.Min(first + 1, side - 1), middle & 255);
    }

    /// <summary>Each channel from a towards b by the weight in 256ths, rounded to the nearest; two channels at a time.</summary>
    private static uint Lerp(uint a, uint b, int weight)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00800080;
        var (keep, take) = ((uint)(256 - weight), (uint)weight);
        var low = (((a & Lanes) * keep) + ((b & Lanes) * take) + Half) >> 8;
        var high = (((a >> 8) & Lanes) * keep) + (((b >> 8) & Lanes) * take) + Half;
        return (low & Lanes) | (high & ~Lanes);
    }
}
