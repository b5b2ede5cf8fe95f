/*
 * Lists the garage's texts as rows of key, English and Chinese. Part slots and rarities use the
 * plain English word as their key, and the remaining rows begin with Garage.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The garage's tabs, cards, popup and warnings.</summary>
public static class GarageTerms
{
    /// <summary>
    /// Key and shown text may differ, as Garage-Resistance reads "Armour", so wording can change
    /// while the key stays. The {0} in Garage-FoundIn takes the arena and must remain in both
    /// languages.
    /// </summary>
    public static TermTable Garage => TermTable.Define(() =>
    [
        ("Special", "Special", "特殊"),
        ("Body", "Body", "机身"),
        ("Upper", "Upper", "顶部"),
        ("Front", "Front", "前置"),
        ("Wheels", "Wheels", "车轮"),
        ("Common", "Common", "普通"),
        ("Epic", "Epic", "史诗"),
        ("Legendary", "Legendary", "传说"),
        ("Garage-Equip", "EQUIP", "装备"),
        ("Garage-Remove", "REMOVE", "卸甲"),
        ("Garage-Equipped", "FITTED", "已装备"),
        ("Garage-Use", "USE", "使用"),
        ("Garage-InUse", "IN USE", "已使用"),
        ("Garage-NoSlot", "NO SLOT", "无插槽"),
        ("Garage-Swap", "SWAP", "交换"),
        ("Garage-FoundIn", "Arena {0}", "竞技场 {0}"),
        ("Garage-NotFound", "NOT FOUND", "尚未获得"),
        ("Garage-Health", "Health", "生命"),
        ("Garage-Attack", "Attack", "攻击"),
        ("Garage-Power", "Power", "能量"),
        ("Garage-Resistance", "Armour", "抗性"),
        ("Garage-Turning", "Turning", "转向"),
        ("Garage-Speed", "Speed", "速度"),
        ("Garage-Paint", "Pick a paint", "选择涂装"),
        ("Garage-Done", "DONE", "完成"),
        ("Garage-OverPower", "Not enough power!", "能量不足！"),
        ("Garage-Unarmed", "No weapon fitted", "未装备武器"),
    ]);
}
