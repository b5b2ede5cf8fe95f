/*
 * Supplies the type names passed to TutorialReport. The text is what gets reported, and it can
 * differ from the constant's name, as with PvP.
 */
namespace Sparkpit.Tutorial;

/// <summary>What analytics calls each kind of tutorial step.</summary>
public static class FTUEType
{
    public const string Control = "Control";
    public const string OpenBox = "Open Box";
    public const string Equip = "装备";
    public const string Upgrade = "升级";
    public const string PvP = "PlaySingle";
    public const string EnterBossUI = "EnterBossUI";
    public const string PlayBossFight = "PlayBossFight";
    public const string PlayBattle = "PlayBattle";
}
