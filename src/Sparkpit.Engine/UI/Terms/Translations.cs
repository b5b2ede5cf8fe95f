using System.Globalization;

namespace Sparkpit.Engine.UI;

/// <summary>Looks texts up in the term tables, in the player's language.</summary>
public static class Translations
{
    private static readonly PerRun<Dictionary<string, Term>> s_byKey = new(() => []);
    private static readonly PerRun<Dictionary<string, Term>> s_byChinese = new(() => []);

    // On a machine without a Chinese font, English is better than rows of stand-ins.
    private static readonly PerRun<Language> s_language = new(() =>
        App.SystemLanguage.StartsWith("zh", StringComparison.Ordinal) && Fonts.CanShowChinese
            ? Language.SimplifiedChinese
            : Language.English);

    /// <summary>Follows the system's language. Labels that are already filled in do not follow a change.</summary>
    public static Language Language
    {
        get => s_language.Value;
        set => s_language.Value = value;
    }

    /// <summary>The culture of the player's language, in which shown text is formatted and cased.</summary>
    public static CultureInfo Culture =>
        CultureInfo.GetCultureInfo(Language == Language.SimplifiedChinese ? "zh-Hans" : "en");

    public static bool Has(string key) => s_byKey.Value.ContainsKey(key);

    /// <summary>Empty for a key that no table has.</summary>
    public static string Get(string key) => s_byKey.Value.TryGetValue(key, out var term) ? term.In(Language) : "";

    /// <summary>For a text that serves as its own key: its row in the player's language; without one, the text itself.</summary>
    public static string GetOrSelf(string text) => Has(text) ? Get(text) : text;

    /// <summary>
    /// For a text that code gives in Chinese: the row that has it, in the player's language; without one, the text itself.
    /// </summary>
    public static string FromChinese(string text) => s_byChinese.Value.TryGetValue(text, out var term) ? term.In(Language) : text;

    internal static void Add(TermTable table)
    {
        foreach (var term in table.Rows)
        {
            s_byKey.Value.TryAdd(term.Key, term);
            s_byChinese.Value.TryAdd(term.Chinese, term);
        }
    }
}
