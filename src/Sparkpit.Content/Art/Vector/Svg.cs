using static System.FormattableString;

namespace Sparkpit.Content.Art;

/// <summary>Writes SVG path data and elements. y is down.</summary>
public static class Svg
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) =>
        Invariant($"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (r, w, h) = (radius, width - (2 * radius), height - (2 * radius));
        var arc = Invariant($"a{r} {r} 0 0 1");
        return Invariant($"M{x + r} {y}h{w}{arc} {r} {r}v{h}{arc} {-r} {r}h{-w}{arc} {-r} {-r}v{-h}{arc} {r} {-r}z");
    }

    /// <summary>A polygon whose corners go round a centre from the top, taking the radii in turn so many times over.</summary>
    public static string Star(float x, float y, int repeats, params float[] radii)
    {
        var corners = repeats * radii.Length;
        return "M" + string.Join(' ', Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / corners);
            var radius = radii[corner % radii.Length];
            return Invariant($"{x + (sin * radius):0.##} {y - (cos * radius):0.##}");
        })) + "z";
    }

    public static string Fill(string path, Color color) =>
        Invariant($"<path d='{path}' fill='#{color.ToHex()}' opacity='{color.A}'/>");

    /// <summary>Fills with one of the gradients below.</summary>
    public static string Fill(string path, string gradient) => $"<path d='{path}' fill='url(#{gradient})'/>";

    public static string Line(string path, Color color, float width) =>
        Stroke(path, $"#{color.ToHex()}", width, filled: false, color.A);

    /// <summary>A stroke with round ends and corners. The paint is a colour or a reference, as SVG writes them.</summary>
    public static string Stroke(string path, string paint, float width, bool filled, float opacity = 1) =>
        Invariant(
            $"<path d='{path}' fill='{(filled ? paint : "none")}' stroke='{paint}' stroke-width='{width}' opacity='{opacity}'")
        + " stroke-linejoin='round' stroke-linecap='round'/>";

    /// <summary>Defines a gradient from one height to another, its colours evenly spread.</summary>
    public static string Vertical(string id, float top, float bottom, params Color[] colors) =>
        Invariant($"<linearGradient id='{id}' gradientUnits='userSpaceOnUse' x1='0' x2='0' y1='{top}' y2='{bottom}'>")
        + $"{Stops(colors)}</linearGradient>";

    /// <summary>Defines a gradient from a centre outward, its colours evenly spread.</summary>
    public static string Radial(string id, float x, float y, float radius, params Color[] colors) =>
        Invariant($"<radialGradient id='{id}' gradientUnits='userSpaceOnUse' cx='{x}' cy='{y}' r='{radius}'>")
        + $"{Stops(colors)}</radialGradient>";

    public static string Moved(float x, float y, string elements, float scale = 1) =>
        Invariant($"<g transform='translate({x} {y}) scale({scale})'>{elements}</g>");

    /// <summary>Clockwise about a point.</summary>
    public static string Turned(float degrees, float x, float y, string elements) =>
        Invariant($"<g transform='rotate({degrees} {x} {y})'>{elements}</g>");

    private static string Stops(Color[] colors) => string.Concat(colors.Select((color, i) =>
        Invariant($"<stop offset='{i / (colors.Length - 1f)}' stop-color='#{color.ToHex()}' stop-opacity='{color.A}'/>")));
}
