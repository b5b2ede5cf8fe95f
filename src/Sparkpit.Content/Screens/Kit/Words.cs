namespace Sparkpit.Content.Screens;

/// <summary>
/// What a label says: a term, or a text that needs no translation, such as a number or a pattern for code to fill.
/// </summary>
public readonly record struct Words(string? Text, bool IsTerm)
{
    public static implicit operator Words(string text) => new(text, IsTerm: false);

    public static implicit operator Words(LexoTerm term) => Term(term.ToString().Replace('_', '-'));

    public static Words Term(string key) => new(key, IsTerm: true);
}
