/*
 * Gathers the selectable chassis under one type, each property forwarding to the Model of its own
 * class and storing nothing here.
 */
namespace Sparkpit.Content.Robots;

/// <summary>The chassis that players and bots build on.</summary>
public static class ChassisModels
{
    public static ChassisModel Rookie => RookieChassis.Model;

    public static ChassisModel Doorstop => DoorstopChassis.Model;

    public static ChassisModel Hopper => HopperChassis.Model;

    public static ChassisModel Scarab => ScarabChassis.Model;

    public static ChassisModel Hauler => HaulerChassis.Model;

    public static ChassisModel Bulwark => BulwarkChassis.Model;

    public static ChassisModel Mako => MakoChassis.Model;

    public static ChassisModel Skitter => SkitterChassis.Model;

    public static ChassisModel Comet => CometChassis.Model;

    public static ChassisModel Rhino => RhinoChassis.Model;

    /// <summary>
    /// Builds a new list on every read, so keep the result when looping by index. A new chassis
    /// must be added here as well as given a property.
    /// </summary>
    public static IReadOnlyList<ChassisModel> All =>
        [Rookie, Doorstop, Hopper, Scarab, Hauler, Bulwark, Mako, Skitter, Comet, Rhino];
}
