namespace Sparkpit.Foundation;

/// <summary>Translates terms into the player's language.</summary>
public static class LexoHelper
{
    public static string TranslateTerm(LexoTerm term) => TranslateTerm(term.ToString());

    /// <summary>Empty for a term that the tables lack.</summary>
    public static string TranslateTerm(string term) => Translations.Get(term.Replace('_', '-'));
}
