using System.Globalization;
using System.Text.RegularExpressions;

namespace Nimbrel.Monetization;

/// <summary>Reads and imitates the price texts that a store gives.</summary>
internal static partial class PriceText
{
    private const decimal NoDecimalsFrom = 1000;

    /// <summary>0 when there is none.</summary>
    public static decimal FirstNumber(string text) =>
        float.TryParse(Number().Match(text).ValueSpan, CultureInfo.InvariantCulture, out var number) ? (decimal)number : 0;

    /// <summary>The amount with the same currency symbol as the example, on the same side.</summary>
    public static string Like(string example, decimal amount)
    {
        var number = amount.ToString(amount >= NoDecimalsFrom ? "N0" : "N2", CultureInfo.CurrentCulture);
        return char.IsAsciiDigit(example[0])
            ? number + example[(example.AsSpan().LastIndexOfAnyInRange('0', '9') + 1)..]
            : string.Concat(example.TakeWhile(letter => !char.IsAsciiDigit(letter))) + number;
    }

    [GeneratedRegex(@"([-+]?[0-9]*\.?[0-9]+)")]
    private static partial Regex Number();
}
