using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The robot on the service pad, which wears whatever the player is looking at.</summary>
public static class GaragePreview
{
    /// <summary>Holds the preview's copy of a chassis, for the robot, its stats and the views of its slots.</summary>
    public static ItemSOVariable Chassis =>
        Assets.Define<ItemSOVariable>("Previewed chassis", variable => variable.m_InitialValue = ChassisParts.Rookie);

    public static KTRobotStatsSO_Preview PreviewStats =>
        Assets.Define<KTRobotStatsSO_Preview>(stats => stats.chassisInUse = Chassis);

    public static Template<ParticleSystem> UpgradeBurst => Template.Define(
        () => Effects.Of("Upgrade", Effects.Shockwave(Swatch.Green.Light, 4), Effects.Flash(), Effects.SparkBurst(40)));

    public static KTRobot NewRobot()
    {
        var robot = new KTRobot { isPreview = true, currentChassisInUse = Chassis, robotStats = PreviewStats };
        RobotTemplates.Fit(robot, "Garage robot", GameLayers.PlayerPart).Entity.Add(new RobotPreviewSpawner
        {
            tempChassisSO = Chassis,
            chassisManagerSO = PartManagers.Body,
            wheelManagerSO = PartManagers.Wheels,
            robot = robot,
        });
        robot.Entity.Add(new GearUpgradeVFXReaction { m_UpgradeVFX = UpgradeBurst, m_CurrentChassisInUse = Loadout.Chassis });
        return robot;
    }
}
