using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using Veyland.Helpers;

namespace Sparkpit.Foundation;

/// <summary>Small helpers of the game's own, beside the general <see cref="ExtensionMethods"/>.</summary>
public static partial class KTExtensionMethods
{
    /// <summary>
    /// A uniform pick; the type's empty value when nothing qualifies. Not an extension: the weighted pick has that name.
    /// </summary>
    public static T? GetRandom<T>(IReadOnlyList<T> list, Func<T, bool>? predicate = null)
    {
        var candidates = predicate is null ? list : [.. list.Where(predicate)];
        return candidates.Count == 0 ? default : candidates[Rng.Range(0, candidates.Count)];
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) => list is null or { Count: 0 };

    /// <summary>Show it through <see cref="Translations.FromChinese"/>.</summary>
    public static string ToLabelText(this CurrencyType currencyType) => currencyType switch
    {
        CurrencyType.Standard => "金币",
        CurrencyType.Premium => "宝石",
        CurrencyType.Medal => "Medals",
        _ => "",
    };

    public static Color ToColor(this Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    public static Color ToColor(this Vector4 rgba) => Color.FromVector(rgba);

    public static Vector4 ToFloat4(this Color color) => color.ToVector();

    public static Vector3 ToFloat3(this Color color) => new(color.R, color.G, color.B);

    public static string TrimNonASCII(this string value) => NonAscii().Replace(value, "");

    /// <summary>The first run of digits; -1 when there is none or it does not fit.</summary>
    public static int GetIntNumber(this string value) =>
        int.TryParse(Digits().Match(value).ValueSpan, CultureInfo.InvariantCulture, out var number) ? number : -1;

    public static void SetGameLayerRecursive(this Entity gameObject, int layer) => gameObject.SetLayer(layer, setChildren: true);

    public static float RandomRange(this RangeValue<float> range, Predicate<float>? predicate = null) =>
        RandomHelper.RandomRange(range.minValue, range.maxValue, predicate);

    /// <summary>The maximum is excluded.</summary>
    public static int RandomRange(this RangeValue<int> range, Predicate<int>? predicate = null) =>
        RandomHelper.RandomRange(range.minValue, range.maxValue, predicate);

    [GeneratedRegex("[^ -~]+")]
    private static partial Regex NonAscii();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
