/*
 * Draws an item's picture as a chain of tinted sprites, using the given widget for the first and a
 * nested copy for each further one.
 */
namespace Sparkpit.Items;

/// <summary>A picture made of tinted layers, each the child of the one beneath it.</summary>
public class MultiImageItemModule : ImageItemModule
{
    [Authored] public List<SpriteBlock> m_ThumbnailImageBlocks = [];

    /// <summary>
    /// Needs at least one block, which Check requires; an empty list throws.
    /// </summary>
    public override Sprite thumbnailImage => m_ThumbnailImageBlocks[0].m_Sprite;

    public override Image CreateThumbnailImage(Image image)
    {
        var layer = base.CreateThumbnailImage(image);
        for (var i = 0; i < m_ThumbnailImageBlocks.Count; i++)
        {
            if (i > 0)
            {
                var beneath = layer.Rect;
                // The copy is made before the layer gets a child, so three blocks give widget,
                // child and grandchild.
                layer = Copier.Instantiate(layer, beneath.Position, beneath.Rotation, beneath);
                layer.Rect.Size = beneath.Size;
            }

            (layer.Color, layer.Sprite) = m_ThumbnailImageBlocks[i];
        }

        return image;
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(m_ThumbnailImageBlocks.Count > 0, "the picture has no layer");
    }

    public readonly record struct SpriteBlock(Color m_Tint, Sprite m_Sprite);
}
