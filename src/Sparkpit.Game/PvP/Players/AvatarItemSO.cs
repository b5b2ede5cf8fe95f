namespace Sparkpit.PvP;

/// <summary>An avatar, or a frame for one.</summary>
public sealed class AvatarItemSO : ItemSO
{
    public Sprite? thumbnail => this.GetThumbnailImage();
}
