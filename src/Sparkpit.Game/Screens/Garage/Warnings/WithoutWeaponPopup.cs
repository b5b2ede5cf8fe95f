namespace Sparkpit.Screens;

/// <summary>Shows a notice for as long as the saved robot is unarmed.</summary>
public class WithoutWeaponPopup : Component
{
    [Authored] public PPrefItemSOVariable currentChassis = null!;
    [Authored] public Entity popup = null!;

    private readonly Subscriptions _bus = new();

    public void GetWarning() => popup.Active = !((KTChassisSO)currentChassis.value!).HasWeapon();

    protected override void OnWake()
    {
        _bus.Add(CharacterUIEventCode.SendWarning, GetWarning);
        _bus.Add(MainSceneEventCode.OnClickButtonCharacter, GetWarning);
    }

    protected override void OnStart() => GetWarning();

    protected override void OnDestroy() => _bus.Clear();
}
