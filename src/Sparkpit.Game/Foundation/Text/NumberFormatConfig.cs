/*
 * Overwrites the decimals and both separators of the base class's culture on every read, so with
 * two decimals and the default separators 1234.5 reads as 1.234,50 where digits are grouped in
 * threes.
 */
using System.Globalization;

namespace Sparkpit.Foundation;

/// <summary>A text format with separators of its own.</summary>
public class NumberFormatConfig : CultureTextFormatConfig
{
    [Authored] public int m_NumberDecimalDigits;
    [Authored] public string m_NumberDecimalSeparator = ",";
    [Authored] public string m_NumberGroupSeparator = ".";

    public override CultureInfo formatProvider
    {
        get
        {
            // Must be a writable culture: a read-only one throws when its number format is set.
            var culture = base.formatProvider;
            culture.NumberFormat.NumberDecimalDigits = m_NumberDecimalDigits;
            culture.NumberFormat.NumberDecimalSeparator = m_NumberDecimalSeparator;
            culture.NumberFormat.NumberGroupSeparator = m_NumberGroupSeparator;
            return culture;
        }
    }
}
