namespace Sparkpit.Content.Terms;

/// <summary>What the tutorial's mechanic says.</summary>
public static class TutorialTerms
{
    public static TermTable Tutorial => TermTable.Define(() =>
    [
        ("Tutorial-Controls", "Drive with the stick, WASD or the arrows!", "用摇杆、WASD 或方向键驾驶！"),
        ("Tutorial-Goal", "Smash that robot!", "砸烂那台机器人！"),
        ("Tutorial-Steer", "Drag the stick to drive, or use WASD or the arrow keys", "拖动摇杆驾驶，也可以用 WASD 或方向键"),
        ("Tutorial-Pack", "Your first prize! Tap the pack to open it.", "你的第一份奖品！点击卡包打开它。"),
        ("Tutorial-GoToGarage", "You won a weapon! Let's bolt it on in the garage.", "你赢得了一件武器！去车库把它装上吧。"),
        ("Tutorial-Garage", "This is your garage. Pick the new weapon and equip it!", "这是你的车库。选中新武器并装备它！"),
        ("Tutorial-Upgrade", "Spend cards and coins to upgrade it!", "用卡牌和金币升级它！"),
        ("Tutorial-BackToGarage", "Your weapon is ready for an upgrade. To the garage!", "你的武器可以升级了。去车库吧！"),
        ("Tutorial-Stronger", "Upgrades make you stronger. Open the weapon's details!", "升级让你更强。打开武器详情看看！"),
        ("Tutorial-BuildTab", "Tougher robots are coming. Tune yours up in the garage!", "更强的对手要来了。去车库改装一下吧！"),
    ]);
}
