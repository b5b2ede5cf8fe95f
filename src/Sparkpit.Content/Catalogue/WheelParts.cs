/*
 * Declares the wheels as rows that WheelRow.Define turns into KTWheelSO assets, each with a tyre
 * configuration under the same Id. PartManagers.Wheels reads All for its list, and each wheel's
 * fill points back to that manager. Wheels have no attack, so they keep the health steps from
 * FillCommon, where every level adds at least one point.
 */
using Sparkpit.Content.Robots;
using static Sparkpit.Items.RarityType;

namespace Sparkpit.Content.Catalogue;

/// <summary>The wheels. A pair fills one slot only, so the player starts with two, enough for every early chassis.</summary>
public static class WheelParts
{
    /// <summary>
    /// Runs in order of arena; a wheel left out here would be missing from PartManagers.Wheels.
    /// </summary>
    public static IReadOnlyList<KTWheelSO> All => [Scout, Knobbly, Slick, Monster, Ironclad, Spiker, Neon, Inferno];

    /// <summary>
    /// Health goes from 3 to 12, one point a level: growth alone would give 3 × 1.1^9 = 7 at level
    /// 10, so the floor of 3 + 9 wins.
    /// </summary>
    public static KTWheelSO Scout => new WheelRow(
        Common, Arena: 1, Power: 1, Health: 3, Speed: 0.03f, Turning: 50, Grip: 1)
    {
        Id = "Scout",
        Name = ("Scout", "侦察兵"),
        About = ("Round, black and goes all the way around. What more do you want?", "又黑又圆还会转，你还想怎样？"),
        Model = WheelModels.Scout,
        IsStarter = true,
    }.Define();

    public static KTWheelSO Knobbly => new WheelRow(
        Common, Arena: 1, Power: 1, Health: 4, Speed: 0.02f, Turning: 48, Grip: 1.1f)
    {
        Id = "Knobbly",
        Name = ("Knobbly", "疙瘩胎"),
        About = ("Brings a little of every arena home with it.", "每个赛场的泥，它都要带一点回家。"),
        Model = WheelModels.Knobbly,
        IsStarter = true,
    }.Define();

    public static KTWheelSO Slick => new WheelRow(
        Common, Arena: 2, Power: 1, Health: 3, Speed: 0.04f, Turning: 54, Grip: 1)
    {
        Id = "Slick",
        Name = ("Slick", "光头胎"),
        About = ("Bald by choice, and faster for it.", "秃是自愿的，而且更快了。"),
        Model = WheelModels.Slick,
    }.Define();

    public static KTWheelSO Monster => new WheelRow(
        Epic, Arena: 2, Power: 2, Health: 7, Speed: 0.02f, Turning: 46, Grip: 1.15f)
    {
        Id = "Monster",
        Name = ("Monster", "大脚怪"),
        About = ("Regards other robots as a kind of road.", "在它眼里，别的机器人也算一种路面。"),
        Model = WheelModels.Monster,
    }.Define();

    public static KTWheelSO Ironclad => new WheelRow(
        Common, Arena: 3, Power: 2, Health: 7, Speed: 0.01f, Turning: 44, Grip: 1.1f)
    {
        Id = "Ironclad",
        Name = ("Ironclad", "铁齿轮"),
        About = ("Cannot go flat. Cannot go quietly either.", "永远不会爆胎，也永远安静不下来。"),
        Model = WheelModels.Ironclad,
    }.Define();

    /// <summary>
    /// Grip ends up as the tyre's TireMass, and 1.2 is the highest of the wheels.
    /// </summary>
    public static KTWheelSO Spiker => new WheelRow(
        Epic, Arena: 3, Power: 2, Health: 6, Speed: 0.03f, Turning: 54, Grip: 1.2f)
    {
        Id = "Spiker",
        Name = ("Spiker", "尖钉"),
        About = ("Banned from every car park in the country.", "全国的停车场都把它拉黑了。"),
        Model = WheelModels.Spiker,
    }.Define();

    public static KTWheelSO Neon => new WheelRow(
        Epic, Arena: 4, Power: 2, Health: 6, Speed: 0.04f, Turning: 60, Grip: 1.05f)
    {
        Id = "Neon",
        Name = ("Neon", "霓虹"),
        About = ("No hub, no spokes, no explanation.", "没有轮毂，没有辐条，也没有解释。"),
        Model = WheelModels.Neon,
    }.Define();

    /// <summary>
    /// Health starts high enough for growth to overtake the floor of one point a level: level 10
    /// has 9 × 1.1^9 = 21.2, rounded to 21, rather than 9 + 9 = 18.
    /// </summary>
    public static KTWheelSO Inferno => new WheelRow(
        Legendary, Arena: 5, Power: 3, Health: 9, Speed: 0.04f, Turning: 56, Grip: 1.15f)
    {
        Id = "Inferno",
        Name = ("Inferno", "炼狱"),
        About = ("Burns rubber, then the floor, then the floor below.", "先烧胎，再烧地板，然后烧楼下的地板。"),
        Model = WheelModels.Inferno,
    }.Define();
}
