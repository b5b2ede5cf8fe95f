/*
 * Holds the tutorial's lines, from the first drive through the prize pack to equipping and
 * upgrading in the garage, as rows of key, English and Chinese.
 */
namespace Sparkpit.Content.Terms;

/// <summary>What the tutorial's mechanic says.</summary>
public static class TutorialTerms
{
    /// <summary>
    /// Tutorial-Controls and Tutorial-Steer both name the stick, WASD and the arrows, so a change
    /// of controls touches both rows in both languages. Line breaks stand only in the Chinese
    /// texts.
    /// </summary>
    public static TermTable Tutorial => TermTable.Define(() =>
    [
        ("Tutorial-Controls", "Drive with the stick, WASD or the arrows!", "用摇杆驾驶，\n也可以用 WASD 或方向键！"),
        ("Tutorial-Goal", "Smash that robot!", "砸烂那台机器人！"),
        ("Tutorial-Steer", "Drag the stick to drive, or use WASD or the arrow keys", "拖动摇杆驾驶\n也可以用 WASD 或方向键"),
        ("Tutorial-Pack", "Your first prize! Tap the pack to open it.", "你的第一份奖品！\n点击打开它。"),
        ("Tutorial-GoToGarage", "You won a weapon! Let's bolt it on in the garage.", "你赢得了一件武器！\n去车库把它装上吧。"),
        ("Tutorial-Garage", "This is your garage. Pick the new weapon and equip it!", "这是你的车库。\n选中新武器并装备它！"),
        ("Tutorial-Upgrade", "Spend cards and coins to upgrade it!", "用卡牌和金币升级它！"),
        ("Tutorial-BackToGarage", "Your weapon can be upgraded. To the garage!", "你的武器可以升级了。\n去车库吧！"),
        ("Tutorial-Stronger", "Upgrades make you stronger. Tap your weapon!", "升级让你更强。\n点一下你的武器！"),
        ("Tutorial-BuildTab", "New parts! Tune up your robot in the garage.", "有新零件了！\n去车库改装一下吧！"),
    ]);
}
