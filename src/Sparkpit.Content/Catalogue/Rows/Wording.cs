namespace Sparkpit.Content.Catalogue;

/// <summary>A text in both languages, written in the row that it belongs to. The English serves as its term key.</summary>
public readonly record struct Wording(string English, string Chinese)
{
    public static implicit operator Wording((string English, string Chinese) text) => new(text.English, text.Chinese);

    /// <summary>Enters the text as a term and gives its key.</summary>
    public string ToTerm()
    {
        var term = new Term(English, English, Chinese);
        TermTable.Define(() => [term], English);
        return English;
    }
}
