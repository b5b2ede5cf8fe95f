namespace Sparkpit.Content.Art;

/// <summary>One solid of a <see cref="Sticker"/>: a filled path, or with a width, a thick line along it.</summary>
public readonly record struct Blob(string Path, Swatch Swatch, float Width = 0)
{
    public static implicit operator Blob((string Path, Swatch Swatch) filled) => new(filled.Path, filled.Swatch);

    public static implicit operator Blob((string Path, Swatch Swatch, float Width) line) =>
        new(line.Path, line.Swatch, line.Width);
}
