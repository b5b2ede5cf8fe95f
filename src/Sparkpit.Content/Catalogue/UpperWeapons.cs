/*
 * Declares the roof weapons as rows of numbers and wording, which Upper() turns into assets tied
 * to PartManagers.Upper. That manager in turn reads All to fill its list. As each row has an
 * attack above zero, WeaponRow.Fill gives it attack steps that rise with every level and health
 * steps that may stand still. The rows leave IsStarter unset, so the weapons start locked, and
 * they keep the default Resistance of 0.1.
 */
using Sparkpit.Content.Robots;
using static Sparkpit.Items.RarityType;

namespace Sparkpit.Content.Catalogue;

/// <summary>The weapons that stand on the roof.</summary>
public static class UpperWeapons
{
    /// <summary>
    /// Runs by arena and, within an arena, from Common to Legendary. A weapon left out here would
    /// still be defined when its property is read, but PartManagers.Upper would not list it.
    /// </summary>
    public static IReadOnlyList<KTPartSO> All =>
    [
        Hammer, Flamer, Crossbow, BallMortar, Rockets, SawArm, Harpoon, WreckingBall, SwingBar, Coil, ShellMortar,
        Laser, Claw, RocketMortar, FlameHead,
    ];

    /// <summary>
    /// One hit at level 1 is worth 14 × 0.81 = 11.34. Health grows by a tenth a level and is
    /// rounded, which gives 2, 2, 2, 3, 3, 3, 4, 4, 4, 5 over the ten levels.
    /// </summary>
    public static KTPartSO Hammer => new WeaponRow(Common, Arena: 1, Power: 4, Health: 2, Attack: 14, PerHit: 0.81f, Reach: 1.8f)
    {
        Id = "Hammer",
        Name = ("Tech Support", "技术支持"),
        About = ("Have you tried turning it off? Permanently?", "试过关机吗？永久的那种。"),
        Model = WeaponModels.Hammer,
        Rig = MeleeRigs.Hammer,
    }.Upper();

    /// <summary>
    /// A hit is worth 17 × 0.098 = 1.67, the least on the roof, so it takes about seven to match
    /// one blow of Hammer at level 1.
    /// </summary>
    public static KTPartSO Flamer => new WeaponRow(Epic, Arena: 1, Power: 5, Health: 2, Attack: 17, PerHit: 0.098f, Reach: 3.5f)
    {
        Id = "Flamer",
        Name = ("Housewarming", "暖房礼"),
        About = ("Rare, medium or well done. Mostly well done.", "三分、五分还是全熟？基本都是全熟。"),
        Model = WeaponModels.Flamer,
        Rig = FlameRigs.Flamer,
    }.Upper();

    /// <summary>
    /// Takes 3 of the chassis's power, less than any other roof weapon, for a hit worth 13 × 0.35 =
    /// 4.55.
    /// </summary>
    public static KTPartSO Crossbow => new WeaponRow(Common, Arena: 2, Power: 3, Health: 2, Attack: 13, PerHit: 0.35f, Reach: 9)
    {
        Id = "Crossbow",
        Name = ("Cupid", "丘比特"),
        About = ("Goes straight for the heart, or failing that the battery.", "直取心脏，没有心脏就取电池。"),
        Model = WeaponModels.Crossbow,
        Rig = LauncherRigs.Crossbow,
    }.Upper();

    public static KTPartSO BallMortar => new WeaponRow(Epic, Arena: 2, Power: 4, Health: 3, Attack: 17, PerHit: 0.27f, Reach: 3)
    {
        Id = "BallMortar",
        Name = ("Bowling Night", "保龄之夜"),
        About = ("Overarm is against the rules, but it gets strikes.", "过肩投球是犯规的，可它次次全中。"),
        Model = WeaponModels.BallMortar,
        Rig = LauncherRigs.BallMortar,
    }.Upper();

    /// <summary>
    /// As a Legendary it needs 27 cards in all to reach level 10, where a Common weapon needs 147,
    /// but 18,400 coins against 10,270.
    /// </summary>
    public static KTPartSO Rockets => new WeaponRow(Legendary, Arena: 2, Power: 6, Health: 3, Attack: 22, PerHit: 0.41f, Reach: 10)
    {
        Id = "Rockets",
        Name = ("Party Poppers", "派对礼炮"),
        About = ("Surprise!", "惊不惊喜！"),
        Model = WeaponModels.Rockets,
        Rig = LauncherRigs.Rockets,
    }.Upper();

    public static KTPartSO SawArm => new WeaponRow(Common, Arena: 3, Power: 4, Health: 3, Attack: 16, PerHit: 0.27f, Reach: 1.6f)
    {
        Id = "SawArm",
        Name = ("Sunroof Kit", "天窗套件"),
        About = ("Free fitting, whether you asked for it or not.", "免费安装，不管你要不要。"),
        Model = WeaponModels.SawArm,
        Rig = SpinningRigs.SawArm,
    }.Upper();

    public static KTPartSO Harpoon => new WeaponRow(Epic, Arena: 3, Power: 5, Health: 3, Attack: 19, PerHit: 0.58f, Reach: 3)
    {
        Id = "Harpoon",
        Name = ("Gone Fishing", "愿者上钩"),
        About = ("There is no such thing as the one that got away.", "从来就没有漏网之鱼。"),
        Model = WeaponModels.Harpoon,
        Rig = LauncherRigs.Harpoon,
    }.Upper();

    /// <summary>
    /// The heaviest single hit on the roof at level 1: 24 × 0.76 = 18.24.
    /// </summary>
    public static KTPartSO WreckingBall => new WeaponRow(Legendary, Arena: 3, Power: 6, Health: 4, Attack: 24, PerHit: 0.76f, Reach: 2.1f)
    {
        Id = "WreckingBall",
        Name = ("Urban Renewal", "旧城改造"),
        About = ("Planning permission is still pending.", "施工许可还在审批中。"),
        Model = WeaponModels.WreckingBall,
        Rig = MeleeRigs.WreckingBall,
    }.Upper();

    public static KTPartSO SwingBar => new WeaponRow(Common, Arena: 4, Power: 4, Health: 4, Attack: 18, PerHit: 0.9f, Reach: 2)
    {
        Id = "SwingBar",
        Name = ("Batter Up", "全垒打"),
        About = ("Swings at everything. Sooner or later it is right.", "见什么打什么，总有一棒能中。"),
        Model = WeaponModels.SwingBar,
        Rig = SpinningRigs.SwingBar,
    }.Upper();

    /// <summary>
    /// Attack 20 rises to 47 at level 10 (20 × 1.1^9 = 47.16), which takes a hit from 3.24 to 7.61.
    /// </summary>
    public static KTPartSO Coil => new WeaponRow(Epic, Arena: 4, Power: 5, Health: 4, Attack: 20, PerHit: 0.162f, Reach: 2.5f)
    {
        Id = "Coil",
        Name = ("Bad Hair Day", "炸毛"),
        About = ("Wireless charging, for robots that were already full.", "无线充电，专充已经满电的机器人。"),
        Model = WeaponModels.Coil,
        Rig = EnergyRigs.Coil,
    }.Upper();

    public static KTPartSO ShellMortar => new WeaponRow(Epic, Arena: 4, Power: 6, Health: 3, Attack: 21, PerHit: 0.32f, Reach: 3)
    {
        Id = "ShellMortar",
        Name = ("Weather Report", "天气预报"),
        About = ("Cloudy, with a strong chance of craters.", "多云，局部地区有弹坑。"),
        Model = WeaponModels.ShellMortar,
        Rig = LauncherRigs.ShellMortar,
    }.Upper();

    /// <summary>
    /// Takes 7 of the chassis's power, as FlameHead does; no other roof weapon takes as much.
    /// </summary>
    public static KTPartSO Laser => new WeaponRow(Legendary, Arena: 4, Power: 7, Health: 3, Attack: 25, PerHit: 0.136f, Reach: 3.5f)
    {
        Id = "Laser",
        Name = ("Cat Toy", "逗猫棒"),
        About = ("Do not chase the red dot. The red dot chases you.", "别去追红点，红点会来追你。"),
        Model = WeaponModels.Laser,
        Rig = EnergyRigs.Laser,
    }.Upper();

    /// <summary>
    /// Has the largest share per hit on the roof, yet its hit of 18 × 0.94 = 16.92 stays below
    /// WreckingBall's, whose attack is higher.
    /// </summary>
    public static KTPartSO Claw => new WeaponRow(Common, Arena: 5, Power: 4, Health: 4, Attack: 18, PerHit: 0.94f, Reach: 2.2f)
    {
        Id = "Claw",
        Name = ("Prize Grabber", "抓娃娃机"),
        About = ("The only one in the world that never drops the toy.", "全世界唯一不会松爪的那一台。"),
        Model = WeaponModels.Claw,
        Rig = MeleeRigs.Claw,
    }.Upper();

    /// <summary>
    /// Has the same share per hit and reach as BallMortar, so the higher attack alone lifts its hit
    /// from 4.59 to 6.21.
    /// </summary>
    public static KTPartSO RocketMortar => new WeaponRow(Epic, Arena: 5, Power: 6, Health: 4, Attack: 23, PerHit: 0.27f, Reach: 3)
    {
        Id = "RocketMortar",
        Name = ("Air Mail", "航空快递"),
        About = ("Same-day delivery. Contents may have exploded.", "当日送达，内件可能已经爆炸。"),
        Model = WeaponModels.RocketMortar,
        Rig = LauncherRigs.RocketMortar,
    }.Upper();

    /// <summary>
    /// A hit is worth 27 × 0.125 = 3.375 at level 1 and 64 × 0.125 = 8 at level 10.
    /// </summary>
    public static KTPartSO FlameHead => new WeaponRow(Legendary, Arena: 5, Power: 7, Health: 5, Attack: 27, PerHit: 0.125f, Reach: 4)
    {
        Id = "FlameHead",
        Name = ("Steel Dragon", "钢铁巨龙"),
        About = ("Hoards bolts, sleeps on scrap and has shocking breath.", "爱囤螺丝，睡在废铁上，口气还特别大。"),
        Model = WeaponModels.FlameHead,
        Rig = FlameRigs.FlameHead,
    }.Upper();
}
