using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The robots that scenes spawn. Each is an empty root until it builds its chassis.</summary>
public static class RobotTemplates
{
    /// <summary>Metres per second at which a wreck is thrown up.</summary>
    private const float ExplodeForce = 14;

    /// <summary>Its name holds "Player", which is what keeps it in step with the garage.</summary>
    public static KTRobotStatsSO PlayerStats => Assets.Define<KTRobotStatsSO>(stats => stats.chassisInUse = Loadout.Chassis);

    public static Template<KTRobot> Player => Template.Define(() =>
        Fit(new KTRobot { playerInfoVariable = Contestants.Local }.OfPlayer(), "Player robot", GameLayers.PlayerPart)
            .WithIdleBrain());

    /// <summary>The spawner gives it a layer and a player before building it.</summary>
    public static Template<KTRobot> Bot =>
        Template.Define(() => Fit(new KTRobot(), "Bot robot", GameLayers.FirstBot).WithBrain());

    /// <summary>The player's robot for show. It builds itself, and needs a floor on the ground layer to stand on.</summary>
    public static Template<KTRobot> Preview => Template.Define(() =>
        Fit(new KTRobot { isPreview = true, buildOnStart = true }.OfPlayer(), "Preview robot", GameLayers.PlayerPart));

    /// <summary>Puts any kind of robot on a new root, with the settings that all robots share.</summary>
    public static T Fit<T>(T robot, string name, int layer)
        where T : KTRobot
    {
        (robot.carConfigSO, robot.forceAdjustmentAnimCurve, robot.explodeForce) =
            (Driving.Car, Driving.PushByStrength, ExplodeForce);
        return new Entity(name) { Layer = layer }.Add(robot);
    }

    /// <summary>Makes a robot build the player's stored loadout.</summary>
    public static T OfPlayer<T>(this T robot)
        where T : KTRobot
    {
        (robot.currentChassisInUse, robot.robotStats) = (Loadout.Chassis, PlayerStats);
        return robot;
    }
}
