/*
 * Turns numbers and dates into text with one pattern and a fixed culture; subclasses can override
 * the pattern, the culture or a single overload.
 */
using System.Globalization;

namespace Sparkpit.Foundation;

/// <summary>Writes numbers and dates with an authored pattern, the same way whatever the player's culture.</summary>
public class CultureTextFormatConfig : Asset
{
    [Authored] public string m_Format = "";

    private CultureInfo? m_CultureInfo;

    public virtual string format => m_Format;

    /// <summary>
    /// Created on first use and then kept. Without user overrides, the system's regional settings
    /// cannot alter separators: 1234.5 with the pattern N1 gives 1,234.5.
    /// </summary>
    public virtual CultureInfo formatProvider => m_CultureInfo ??= new CultureInfo("en-US", useUserOverride: false);

    public virtual string Format(int value) => value.ToString(format, formatProvider);

    public virtual string Format(float value) => value.ToString(format, formatProvider);

    public virtual string Format(double value) => value.ToString(format, formatProvider);

    public virtual string Format(decimal value) => value.ToString(format, formatProvider);

    public virtual string Format(DateTime value) => value.ToString(format, formatProvider);
}
