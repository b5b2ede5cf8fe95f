namespace Sparkpit.Engine.UI;

/// <summary>A part of an atlas page or of a texture. <paramref name="Uv"/> starts at the picture's lower left corner.</summary>
public readonly record struct Picture(object Source, Rect Uv)
{
    public static Picture Of(Texture texture) => new(texture, new Rect(0, 1, 1, -1));

    /// <summary>The part at the given fractions of this picture.</summary>
    public Picture Part(Rect fractions) =>
        this with { Uv = new Rect(Uv.Min + (fractions.Min * Uv.Size), fractions.Size * Uv.Size) };
}
