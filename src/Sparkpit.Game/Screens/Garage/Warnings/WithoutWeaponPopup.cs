namespace Sparkpit.Screens;

/// <summary>Shows a notice for as long as the saved robot is unarmed.</summary>
public class WithoutWeaponPopup : BusListener
{
    [Authored] public PPrefItemSOVariable currentChassis = null!;
    [Authored] public Entity popup = null!;

    public void GetWarning() => popup.Active = !((KTChassisSO)currentChassis.value!).HasWeapon();

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.SendWarning, GetWarning);
        Listen(MainSceneEventCode.OnClickButtonCharacter, GetWarning);
    }

    protected override void OnStart() => GetWarning();
}
