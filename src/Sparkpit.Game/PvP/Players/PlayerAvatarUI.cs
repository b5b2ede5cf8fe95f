namespace Sparkpit.PvP;

/// <summary>Shows the avatar in use, and its frame if there are frames.</summary>
public sealed class PlayerAvatarUI : BusListener
{
    [Authored] public Image m_AvatarImage = null!;
    [Authored] public Image? m_FrameImage;
    [Authored] public ItemManagerSO m_AvatarManagerSO = null!;
    [Authored] public AvatarManagerSO? m_FrameManagerSO;

    protected override void OnStart()
    {
        Follow(m_AvatarManagerSO, m_AvatarImage);
        if (m_FrameManagerSO is not null && m_FrameImage is not null)
        {
            Follow(m_FrameManagerSO, m_FrameImage);
        }
    }

    // Managers may share an event code, so each notice is answered from the manager itself.
    private void Follow(ItemManagerSO manager, Image image)
    {
        Show();
        Listen(manager.itemUsedEventCode.eventCode!, Show);

        void Show() => image.Sprite = manager.currentItemInUse?.GetThumbnailImage() ?? image.Sprite;
    }
}
