/*
 * Describes ten front weapons as data rows and turns them into KTPartSO assets through Front. The
 * constructor takes the rarity, the arena and the numbers; the initializer adds the texts, the
 * model and a Rig from SpinningRigs, MeleeRigs or EnergyRigs. BossChassis reads these same
 * properties for the bosses' noses, so new numbers here change a boss as well as the player's
 * part. The getters hold no state of their own and run their expression on each read.
 */
using Sparkpit.Content.Robots;
using static Sparkpit.Items.RarityType;

namespace Sparkpit.Content.Catalogue;

/// <summary>The weapons that bolt onto the nose.</summary>
public static class FrontWeapons
{
    /// <summary>
    /// Sorted by Arena from 1 to 5, and within an arena from Common upwards. A weapon that is
    /// missing here can still be carried by a boss, since BossChassis names the properties
    /// directly.
    /// </summary>
    public static IReadOnlyList<KTPartSO> All =>
    [
        Chainsaw, DiscSaw, Flipper, FlatSpinner, Piston, Drum, Shield, Tongs, Stunner, MultiSaw,
    ];

    public static KTPartSO Chainsaw => new WeaponRow(Common, Arena: 1, Power: 4, Health: 3, Attack: 15, PerHit: 0.26f, Reach: 1.1f)
    {
        Id = "Chainsaw",
        Name = ("Lumberjack", "伐木工"),
        About = ("Has never seen a tree. Keeps looking inside robots.", "从没见过树，一直在机器人肚子里找。"),
        Model = WeaponModels.Chainsaw,
        Rig = SpinningRigs.Chainsaw,
    }.Front();

    /// <summary>
    /// The only weapon here that no boss carries, so its numbers can change without touching a boss
    /// fight.
    /// </summary>
    public static KTPartSO DiscSaw => new WeaponRow(Common, Arena: 1, Power: 3, Health: 2, Attack: 13, PerHit: 0.34f, Reach: 0.7f)
    {
        Id = "DiscSaw",
        Name = ("Pizza Cutter", "披萨刀"),
        About = ("Eight equal slices, or your money back.", "均匀切成八块，否则全额退款。"),
        Model = WeaponModels.DiscSaw,
        Rig = SpinningRigs.DiscSaw,
    }.Front();

    public static KTPartSO Flipper => new WeaponRow(Common, Arena: 1, Power: 3, Health: 4, Attack: 13, PerHit: 0.66f, Reach: 1.1f)
    {
        Id = "Flipper",
        Name = ("Pancake Day", "翻煎饼"),
        About = ("Cook for ten seconds, then turn over.", "煎十秒，翻个面。"),
        Model = WeaponModels.Flipper,
        Rig = MeleeRigs.Flipper,
    }.Front();

    /// <summary>
    /// The one Legendary in the list, and already in arena 1, so rarity does not follow from the
    /// arena. Cinder carries it too.
    /// </summary>
    public static KTPartSO FlatSpinner => new WeaponRow(Legendary, Arena: 1, Power: 6, Health: 4, Attack: 22, PerHit: 0.41f, Reach: 1.3f)
    {
        Id = "FlatSpinner",
        Name = ("Lawn Order", "草坪执法"),
        About = ("Keeps the whole neighbourhood at ankle height.", "把整个街区修剪到脚踝那么高。"),
        Model = WeaponModels.FlatSpinner,
        Rig = SpinningRigs.FlatSpinner,
    }.Front();

    public static KTPartSO Piston => new WeaponRow(Common, Arena: 2, Power: 4, Health: 4, Attack: 15, PerHit: 0.68f, Reach: 1.5f)
    {
        Id = "Piston",
        Name = ("Knock Knock", "咚咚咚"),
        About = ("Who's there? Nobody, any more.", "谁在那儿？现在没人了。"),
        Model = WeaponModels.Piston,
        Rig = MeleeRigs.Piston,
    }.Front();

    /// <summary>
    /// Binjaw, the first boss, carries this though its Arena is 2: the Arena of a part does not
    /// limit which boss may use it.
    /// </summary>
    public static KTPartSO Drum => new WeaponRow(Epic, Arena: 2, Power: 5, Health: 3, Attack: 19, PerHit: 0.54f, Reach: 1)
    {
        Id = "Drum",
        Name = ("Drum Solo", "鼓点独奏"),
        About = ("Loud, far too long, and somebody always leaves early.", "又吵又长，总有人提前退场。"),
        Model = WeaponModels.Drum,
        Rig = SpinningRigs.Drum,
    }.Front();

    /// <summary>
    /// Protects instead of hitting: Attack is 0, Health 12 is the highest in the list, and no other
    /// row here sets Resistance. Code that divides by a weapon's Attack has to allow for this zero.
    /// </summary>
    public static KTPartSO Shield => new WeaponRow(Common, Arena: 3, Power: 2, Health: 12, Attack: 0, PerHit: 1, Reach: 0.6f)
    {
        Id = "Shield",
        Name = ("Complaints Desk", "投诉窗口"),
        About = ("Your attack is important to us. Please hold.", "您的攻击对我们很重要，请耐心等待。"),
        Model = WeaponModels.Shield,
        Rig = MeleeRigs.Shield,
        Resistance = 0.6f,
    }.Front();

    public static KTPartSO Tongs => new WeaponRow(Epic, Arena: 3, Power: 5, Health: 5, Attack: 18, PerHit: 0.64f, Reach: 1.2f)
    {
        Id = "Tongs",
        Name = ("Big Hug", "大拥抱"),
        About = ("Has trouble letting go.", "它总是学不会放手。"),
        Model = WeaponModels.Tongs,
        Rig = MeleeRigs.Tongs,
    }.Front();

    public static KTPartSO Stunner => new WeaponRow(Epic, Arena: 4, Power: 5, Health: 4, Attack: 17, PerHit: 0.38f, Reach: 1.1f)
    {
        Id = "Stunner",
        Name = ("Joy Buzzer", "电击握手"),
        About = ("Pleased to meet you. Do stay a while.", "幸会幸会，请多留一会儿。"),
        Model = WeaponModels.Stunner,
        Rig = EnergyRigs.Stunner,
    }.Front();

    /// <summary>
    /// Holds both extremes of the list, the highest Attack at 23 and the lowest PerHit at 0.145, so
    /// compare weapons by the two together and not by Attack alone.
    /// </summary>
    public static KTPartSO MultiSaw => new WeaponRow(Epic, Arena: 5, Power: 6, Health: 5, Attack: 23, PerHit: 0.145f, Reach: 0.6f)
    {
        Id = "MultiSaw",
        Name = ("Paper Shredder", "碎纸机"),
        About = ("For confidential documents and overconfident robots.", "专治机密文件和自信过头的机器人。"),
        Model = WeaponModels.MultiSaw,
        Rig = SpinningRigs.MultiSaw,
    }.Front();
}
