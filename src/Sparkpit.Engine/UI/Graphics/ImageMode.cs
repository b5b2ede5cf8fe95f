namespace Sparkpit.Engine.UI;

/// <summary>How an image spreads its sprite over its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Nine slices for a sprite with a border, and otherwise one stretched quad.</summary>
    Stretched,

    /// <summary>As large as fits while keeping the sprite's proportions.</summary>
    Fitted,

    /// <summary>Covers the rectangle while keeping the sprite's proportions, cutting off what is left over.</summary>
    Cropped,

    /// <summary>Repeats the sprite at its own size.</summary>
    Tiled,
}
