namespace Sparkpit.Items;

/// <summary>The picture of an item.</summary>
public abstract class ImageItemModule : ItemModule
{
    public abstract Sprite? thumbnailImage { get; }

    /// <summary>Draws the item into the widget, dropping the layers of whatever it showed before.</summary>
    public virtual Image CreateThumbnailImage(Image image)
    {
        if (image.Entity.Children.Count > 0)
        {
            image.Entity.Children[0].DestroyNow();
        }

        return image;
    }

    public virtual Image CreateButtonImage(Image image) => CreateThumbnailImage(image);
}
