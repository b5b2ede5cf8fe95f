/*
 * Draws an item's picture as one tinted sprite straight onto the given widget.
 */
namespace Sparkpit.Items;

/// <summary>A picture made of one tinted sprite.</summary>
public class MonoImageItemModule : ImageItemModule
{
    [Authored] public Color m_ThumbnailTintColor = Color.White;
    [Authored] public Sprite? m_ThumbnailImage;

    public override Sprite? thumbnailImage => m_ThumbnailImage;

    public virtual Color thumbnailTintColor => m_ThumbnailTintColor;

    public override Image CreateThumbnailImage(Image image)
    {
        // Clears layers left by an earlier multi-layer picture, which would otherwise stay on the
        // widget.
        base.CreateThumbnailImage(image);
        image.Color = m_ThumbnailTintColor;
        image.Sprite = m_ThumbnailImage;
        return image;
    }

    public virtual void SetThumbnailSprite(Sprite? sprite) => m_ThumbnailImage = sprite;
}
