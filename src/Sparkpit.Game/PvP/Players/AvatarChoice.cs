namespace Sparkpit.PvP;

/// <summary>One avatar on offer, marked while it is the one in use.</summary>
public sealed class AvatarChoice : BusListener
{
    [Authored] public AvatarManagerSO manager = null!;
    [Authored] public ItemSO avatar = null!;
    [Authored] public Entity mark = null!;

    public void Choose() => manager.Use(avatar);

    protected override void OnWake()
    {
        UpdateMark();
        Listen(manager.itemUsedEventCode.eventCode!, UpdateMark);
    }

    private void UpdateMark() => mark.Active = manager.currentItemInUse == avatar;
}
