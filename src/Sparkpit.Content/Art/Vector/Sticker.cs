namespace Sparkpit.Content.Art;

/// <summary>
/// The look of every icon: chunky shaded solids on a lip, inside one dark outline. It is drawn in a square of 128.
/// </summary>
public static class Sticker
{
    public const float Side = 128;

    private const float Outline = 6;
    private const float Seam = 3;
    private const float Lip = 5;
    private const float Rounding = 4;

    /// <summary>Later solids lie on earlier ones.</summary>
    public static string Of(params Blob[] blobs) =>
        string.Concat(blobs.Select(blob => Edge(blob, Outline)))
            + string.Concat(blobs.Select(blob => Edge(blob, Seam) + Body(blob)));

    /// <summary>The same solids in white and nothing else, to be coloured by the image that shows them.</summary>
    public static string Flat(params Blob[] blobs) => string.Concat(blobs.Select(blob => Draw(blob, "white")));

    /// <summary>A glint of light along a path.</summary>
    public static string Shine(string path, float width = 6) => Svg.Line(path, Color.White.WithAlpha(0.75f), width);

    private static string Edge(Blob blob, float width)
    {
        var edge = Draw(blob, $"#{Theme.Ink.ToHex()}", 2 * width);
        return edge + Svg.Moved(0, Lip, edge);
    }

    private static string Body(Blob blob)
    {
        var (name, light, middle, dark) = blob.Swatch;
        return Svg.Vertical(name, Side * 0.2f, Side * 0.8f, light, middle)
            + Svg.Moved(0, Lip, Draw(blob, $"#{dark.ToHex()}")) + Draw(blob, $"url(#{name})");
    }

    private static string Draw(Blob blob, string paint, float grow = 0) =>
        Svg.Stroke(blob.Path, paint, Math.Max(blob.Width, Rounding) + grow, filled: blob.Width == 0);
}
