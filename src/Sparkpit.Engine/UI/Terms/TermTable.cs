/*
 * Holds rows of a key with its English and Chinese text, and hands them to Translations when
 * enabled, which serves the lookups; Check tests the rows for content errors.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Sparkpit.Engine.UI;

/// <summary>The texts of one area of a game. Keys are unique across all tables.</summary>
public sealed partial class TermTable : Asset, ICheckable
{
    [Authored] public Term[] Rows { get; set; } = [];

    /// <summary>The table named after the calling property.</summary>
    public static TermTable Define(Func<Term[]> rows, [CallerMemberName] string name = "") =>
        Assets.Define<TermTable>(name, rows.Method, table => table.Rows = rows());

    public void Check(ContentReport report)
    {
        foreach (var (key, english, chinese) in Rows)
        {
            report.Claim("term", key);
            report.Require(english.Length > 0 && chinese.Length > 0, $"the term \"{key}\" lacks a language");
            // Compared as sets, so the two languages may order or repeat their placeholders
            // differently: {[A]} {[B]} matches {[B]} {[A]}.
            report.Require(
                Placeholders(english).SetEquals(Placeholders(chinese)), $"the texts of \"{key}\" differ in their placeholders");
            RichText.Check(english + chinese, plain: false, report);
        }
    }

    /// <summary>
    /// Translations keeps the first row that it gets for a key, so a later duplicate has no effect.
    /// </summary>
    protected override void OnEnable() => Translations.Add(this);

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
