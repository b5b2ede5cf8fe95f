using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>How far the first run has come, as far as the garage cares. Without a tutorial in the scene, all is done.</summary>
public static class GarageTutorial
{
    public static bool IsEquipDone => !FTUEMainScene.HasInstance || FTUEMainScene.Instance.FTUE_Equip.value;

    public static bool IsUpgradeDone => !FTUEMainScene.HasInstance || FTUEMainScene.Instance.FTUEUpgrade.value;

    public static bool IsPending => !IsEquipDone || !IsUpgradeDone;

    /// <summary>The first run keeps the player to the front weapons.</summary>
    public static bool Allows(KTPartType type) => type == KTPartType.Front || !IsPending;
}
