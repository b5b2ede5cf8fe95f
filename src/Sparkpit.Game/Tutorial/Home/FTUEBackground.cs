using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>The backdrop that catches taps while the garage is introduced. It is gone for good after the first equip.</summary>
public sealed class FTUEBackground : BusListener
{
    [Authored] public Image bg = null!;

    private static bool HasEquipped => FTUEMainScene.Instance.FTUE_Equip.value;

    protected override void OnWake() => Listen(MainSceneEventCode.OnClickButtonCharacter, OnGarageOpened);

    protected override void OnStart()
    {
        if (HasEquipped)
        {
            Entity.Destroy();
        }
        else
        {
            bg.Enabled = true;
        }
    }

    private void OnGarageOpened()
    {
        if (HasEquipped)
        {
            Entity.Destroy();
        }
        else
        {
            Entity.Require<Canvas>().Raycasts = true;
        }
    }
}
