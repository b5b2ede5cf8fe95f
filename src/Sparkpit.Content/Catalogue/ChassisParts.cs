/*
 * Describes ten chassis as data rows and turns them into KTChassisSO assets through Define. Where
 * a boss row names its weapons and wheels, a row here names only Slots, the places that parts can
 * fill, and leaves the parts open. Weight is paid for in pace: the three rows with Mass 150 have a
 * Speed of 0.38 or 0.39, the lighter ones 0.41 to 0.46. The getters hold no state of their own and
 * run their expression on each read.
 */
using Sparkpit.Content.Robots;
using static Sparkpit.Items.KTPartSlot;
using static Sparkpit.Items.RarityType;

namespace Sparkpit.Content.Catalogue;

/// <summary>The chassis that come from packs.</summary>
public static class ChassisParts
{
    /// <summary>
    /// Sorted by Arena from 1 to 5, and within an arena from Common through Epic to Legendary. A
    /// new chassis has to be added here by hand to be part of the list.
    /// </summary>
    public static IReadOnlyList<KTChassisSO> All =>
    [
        Rookie, Doorstop, Scarab, Hopper, Hauler, Mako, Bulwark, Skitter, Comet, Rhino,
    ];

    /// <summary>
    /// The only row that sets IsStarter. The bare slot and rarity names come from the two static
    /// usings above.
    /// </summary>
    public static KTChassisSO Rookie => new ChassisRow(
        Common, Arena: 1, Power: 9, Health: 14, Speed: 0.44f, Turning: 50, Mass: 100)
    {
        Id = "Rookie",
        Name = ("Rookie", "新秀"),
        About = ("Still has the price sticker on. Fights like it wants a refund.", "价签还没撕，打起架来像是要退货。"),
        Model = ChassisModels.Rookie,
        Slots = [Front_1, Upper_1, Wheels_1],
        IsStarter = true,
    }.Define();

    /// <summary>
    /// Has as many slots as Rookie and the same Power, but a second Wheels slot takes the place of
    /// the Upper one.
    /// </summary>
    public static KTChassisSO Doorstop => new ChassisRow(
        Common, Arena: 1, Power: 9, Health: 19, Speed: 0.43f, Turning: 54, Mass: 100)
    {
        Id = "Doorstop",
        Name = ("Doorstop", "门挡"),
        About = ("Gets under doors, robots and everybody's skin.", "能钻门缝，能铲车底，还能把人气得够呛。"),
        Model = ChassisModels.Doorstop,
        Slots = [Front_1, Wheels_1, Wheels_2],
    }.Define();

    public static KTChassisSO Scarab => new ChassisRow(
        Epic, Arena: 1, Power: 12, Health: 20, Speed: 0.41f, Turning: 50, Mass: 100)
    {
        Id = "Scarab",
        Name = ("Scarab", "圣甲虫"),
        About = ("Rolls its rivals into a ball and takes them home.", "把对手滚成一个球，再推回家。"),
        Model = ChassisModels.Scarab,
        Slots = [Front_1, Upper_1, Wheels_1, Wheels_2],
    }.Define();

    public static KTChassisSO Hopper => new ChassisRow(
        Common, Arena: 2, Power: 11, Health: 16, Speed: 0.46f, Turning: 58, Mass: 100)
    {
        Id = "Hopper",
        Name = ("Dune Hopper", "沙丘跳跳"),
        About = ("Armour was sold separately. Nobody bought it.", "装甲需要另购，可惜没人买。"),
        Model = ChassisModels.Hopper,
        Slots = [Front_1, Upper_1, Wheels_1, Wheels_2],
    }.Define();

    /// <summary>
    /// Six slots, of which three take weapons: one Front and two Upper. Slots of a kind are
    /// numbered from 1 without gaps, so Wheels_3 comes only with Wheels_1 and Wheels_2.
    /// </summary>
    public static KTChassisSO Hauler => new ChassisRow(
        Epic, Arena: 2, Power: 14, Health: 21, Speed: 0.38f, Turning: 44, Mass: 150)
    {
        Id = "Hauler",
        Name = ("Long Hauler", "长途大货"),
        About = ("Delivers three weapons to your door. No signature needed.", "三件武器送货上门，无需签收。"),
        Model = ChassisModels.Hauler,
        Slots = [Front_1, Upper_1, Upper_2, Wheels_1, Wheels_2, Wheels_3],
    }.Define();

    public static KTChassisSO Mako => new ChassisRow(
        Common, Arena: 3, Power: 12, Health: 21, Speed: 0.44f, Turning: 55, Mass: 100)
    {
        Id = "Mako",
        Name = ("Mako", "灰鲭鲨"),
        About = ("Smells one drop of oil from across the arena.", "隔着整个赛场都能闻到一滴机油。"),
        Model = ChassisModels.Mako,
        Slots = [Front_1, Upper_1, Wheels_1, Wheels_2],
    }.Define();

    /// <summary>
    /// Trades slots for toughness: Health is 34 against Mako's 21 in the same arena, with three
    /// slots against four.
    /// </summary>
    public static KTChassisSO Bulwark => new ChassisRow(
        Epic, Arena: 3, Power: 13, Health: 34, Speed: 0.38f, Turning: 52, Mass: 150)
    {
        Id = "Bulwark",
        Name = ("Bulwark", "堡垒"),
        About = ("Never in a hurry. Never in the repair shop.", "从不赶路，也从不进修理厂。"),
        Model = ChassisModels.Bulwark,
        Slots = [Front_1, Upper_1, Wheels_1],
    }.Define();

    /// <summary>
    /// Has no Front slot, so code that goes through a chassis's slots cannot count on finding
    /// Front_1.
    /// </summary>
    public static KTChassisSO Skitter => new ChassisRow(
        Epic, Arena: 4, Power: 14, Health: 30, Speed: 0.43f, Turning: 60, Mass: 100)
    {
        Id = "Skitter",
        Name = ("Skitter", "独眼快腿"),
        About = ("Four legs, one eye and no idea what personal space is.", "四条腿，一只眼，完全不懂保持距离。"),
        Model = ChassisModels.Skitter,
        Slots = [Upper_1, Upper_2, Wheels_1],
    }.Define();

    public static KTChassisSO Comet => new ChassisRow(
        Legendary, Arena: 4, Power: 18, Health: 31, Speed: 0.45f, Turning: 56, Mass: 100)
    {
        Id = "Comet",
        Name = ("Comet", "彗星"),
        About = ("Make a wish. Quickly.", "许个愿吧，动作要快。"),
        Model = ChassisModels.Comet,
        Slots = [Front_1, Upper_1, Upper_2, Wheels_1, Wheels_2],
    }.Define();

    /// <summary>
    /// Arena 5 is the last one with a motif in ArenaPatterns, whose Of indexes its list with arena
    /// - 1; a pattern for arena 6 would be out of range until a motif is added.
    /// </summary>
    public static KTChassisSO Rhino => new ChassisRow(
        Legendary, Arena: 5, Power: 22, Health: 40, Speed: 0.39f, Turning: 46, Mass: 150)
    {
        Id = "Rhino",
        Name = ("Iron Rhino", "铁犀牛"),
        About = ("Has terrible eyesight, which is everyone else's problem.", "眼神很差，不过那是别人该操心的事。"),
        Model = ChassisModels.Rhino,
        Slots = [Front_1, Upper_1, Upper_2, Wheels_1, Wheels_2, Wheels_3],
    }.Define();
}
