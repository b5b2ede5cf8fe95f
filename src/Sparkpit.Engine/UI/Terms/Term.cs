namespace Sparkpit.Engine.UI;

/// <summary>A row of a term table. A text names a parameter as {[Name]}.</summary>
public readonly record struct Term(string Key, string English, string Chinese)
{
    public static implicit operator Term((string Key, string English, string Chinese) row) =>
        new(row.Key, row.English, row.Chinese);

    public string In(Language language) => language == Language.SimplifiedChinese ? Chinese : English;
}
