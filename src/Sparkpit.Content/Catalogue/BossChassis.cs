/*
 * Describes nine boss robots as data rows and turns them into chassis assets. A row's constructor
 * takes the numbers, its initializer adds the texts, the model and the parts that the boss brings
 * along, and DefineBoss makes the KTChassisSO. The parts come from FrontWeapons, UpperWeapons and
 * WheelParts, so a change to a weapon there also reaches the boss that carries it. The getters
 * hold no state of their own: reading one runs its whole expression again, and All reads the nine
 * in turn.
 */
using Sparkpit.Content.Robots;
using static Sparkpit.Items.RarityType;

namespace Sparkpit.Content.Catalogue;

/// <summary>The bosses, three to a chapter, in the order in which they are fought.</summary>
public static class BossChassis
{
    /// <summary>
    /// A chapter is a run of three: Binjaw to Foreman have Chapter 1, Pincer to Saucer 2 and Widow
    /// to Cinder 3. A boss that is moved or inserted needs a Chapter that still fits its place, and
    /// a new property does not join the list by itself.
    /// </summary>
    public static IReadOnlyList<KTChassisSO> All =>
    [
        Binjaw, Tusker, Foreman, Pincer, Boiler, Saucer, Widow, Dreadnought, Cinder,
    ];

    /// <summary>
    /// The one boss that sets no Uppers, so the Drum is its only weapon. Id repeats the property's
    /// name, and the texts are pairs of English and Chinese.
    /// </summary>
    public static KTChassisSO Binjaw => new BossRow(
        Epic, Chapter: 1, Health: 24, PartLevel: 1, Speed: 0.42f, Turning: 48, Mass: 100)
    {
        Id = "Binjaw",
        Name = ("Binjaw", "铁嘴垃圾箱"),
        About = ("Collects on Tuesdays. Today is always Tuesday.", "每周二收垃圾，而它天天都过周二。"),
        Model = BossModels.Binjaw,
        Front = FrontWeapons.Drum,
        Wheels = (WheelParts.Knobbly, Slots: 2),
    }.DefineBoss();

    public static KTChassisSO Tusker => new BossRow(
        Epic, Chapter: 1, Health: 22, PartLevel: 1, Speed: 0.42f, Turning: 48, Mass: 100)
    {
        Id = "Tusker",
        Name = ("Old Tusker", "老獠牙"),
        About = ("Woke up grumpy decades ago and saw no reason to change.", "几十年前起床气就没消，也不打算消。"),
        Model = BossModels.Tusker,
        Front = FrontWeapons.Flipper,
        Uppers = [UpperWeapons.Hammer],
        Wheels = (WheelParts.Monster, Slots: 2),
    }.DefineBoss();

    public static KTChassisSO Foreman => new BossRow(
        Epic, Chapter: 1, Health: 32, PartLevel: 1, Speed: 0.4f, Turning: 50, Mass: 150)
    {
        Id = "Foreman",
        Name = ("The Foreman", "包工头"),
        About = ("This site has gone zero days without an accident.", "本工地已连续安全生产零天。"),
        Model = BossModels.Foreman,
        Front = FrontWeapons.Piston,
        Uppers = [UpperWeapons.WreckingBall],
        Wheels = (WheelParts.Ironclad, Slots: 1),
    }.DefineBoss();

    public static KTChassisSO Pincer => new BossRow(
        Epic, Chapter: 2, Health: 41, PartLevel: 3, Speed: 0.42f, Turning: 58, Mass: 100)
    {
        Id = "Pincer",
        Name = ("Baron Pincer", "巨钳男爵"),
        About = ("Old money, hard shell, very firm handshake.", "家底厚，外壳硬，握手特别有劲。"),
        Model = BossModels.Pincer,
        Front = FrontWeapons.Tongs,
        Uppers = [UpperWeapons.Harpoon],
        Wheels = (WheelParts.Scout, Slots: 1),
    }.DefineBoss();

    /// <summary>
    /// Strength does not climb evenly from boss to boss: Health drops from Pincer's 41 to 26 here,
    /// while PartLevel goes from 3 to 4. The place in All sets the order, not these numbers.
    /// </summary>
    public static KTChassisSO Boiler => new BossRow(
        Epic, Chapter: 2, Health: 26, PartLevel: 4, Speed: 0.43f, Turning: 42, Mass: 150)
    {
        Id = "Boiler",
        Name = ("Boiler Bill", "锅炉比尔"),
        About = ("Lost his rails years ago and has not been late since.", "自从脱了轨，就再也没晚过点。"),
        Model = BossModels.Boiler,
        Front = FrontWeapons.MultiSaw,
        Uppers = [UpperWeapons.BallMortar],
        Wheels = (WheelParts.Ironclad, Slots: 3),
    }.DefineBoss();

    /// <summary>
    /// From here to the end of the list the bosses are Legendary and carry two Uppers besides the
    /// Front.
    /// </summary>
    public static KTChassisSO Saucer => new BossRow(
        Legendary, Chapter: 2, Health: 46, PartLevel: 3, Speed: 0.42f, Turning: 58, Mass: 100)
    {
        Id = "Saucer",
        Name = ("The Visitor", "天外来客"),
        About = ("Came in peace. Then somebody scratched the paint.", "本为和平而来，直到有人刮花了它的漆。"),
        Model = BossModels.Saucer,
        Front = FrontWeapons.Stunner,
        Uppers = [UpperWeapons.Laser, UpperWeapons.Coil],
        Wheels = (WheelParts.Neon, Slots: 2),
    }.DefineBoss();

    public static KTChassisSO Widow => new BossRow(
        Legendary, Chapter: 3, Health: 66, PartLevel: 8, Speed: 0.44f, Turning: 60, Mass: 100)
    {
        Id = "Widow",
        Name = ("Scrap Widow", "废铁寡妇"),
        About = ("Married nine times. Kept the best parts of each.", "结过九次婚，每位都留下了最好的零件。"),
        Model = BossModels.Widow,
        Front = FrontWeapons.Chainsaw,
        Uppers = [UpperWeapons.Claw, UpperWeapons.Crossbow],
        Wheels = (WheelParts.Spiker, Slots: 1),
    }.DefineBoss();

    /// <summary>
    /// The Shield in front has Attack 0 in its own row, so the two Uppers have to do the shooting.
    /// </summary>
    public static KTChassisSO Dreadnought => new BossRow(
        Legendary, Chapter: 3, Health: 66, PartLevel: 9, Speed: 0.39f, Turning: 48, Mass: 150)
    {
        Id = "Dreadnought",
        Name = ("Dreadnought", "无畏舰"),
        About = ("Nobody has dared to mention that there is no sea.", "至今没人敢告诉它这里没有海。"),
        Model = BossModels.Dreadnought,
        Front = FrontWeapons.Shield,
        Uppers = [UpperWeapons.Rockets, UpperWeapons.ShellMortar],
        Wheels = (WheelParts.Ironclad, Slots: 1),
    }.DefineBoss();

    /// <summary>
    /// Last in the list but not highest in numbers: PartLevel 7 is below Dreadnought's 9 and Health
    /// 58 below its 66.
    /// </summary>
    public static KTChassisSO Cinder => new BossRow(
        Legendary, Chapter: 3, Health: 58, PartLevel: 7, Speed: 0.37f, Turning: 48, Mass: 150)
    {
        Id = "Cinder",
        Name = ("King Cinder", "余烬之王"),
        About = ("Every challenger is now a part of the crown.", "历届挑战者如今都是王冠的一部分。"),
        Model = BossModels.Cinder,
        Front = FrontWeapons.FlatSpinner,
        Uppers = [UpperWeapons.FlameHead, UpperWeapons.SawArm],
        Wheels = (WheelParts.Inferno, Slots: 3),
    }.DefineBoss();
}
