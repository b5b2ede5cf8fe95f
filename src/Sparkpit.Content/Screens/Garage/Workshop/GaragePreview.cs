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

    private const string RobotName = "Garage robot";

    /// <summary>
    /// Builds the templates of the saved robot's parts, one a step, for the main screen built ahead, and then has a worker
    /// work out where its arms stop: its first frame then only copies them for the podium and the service pad, and finds
    /// the stops known. A special chassis is shown by its preview there.
    /// </summary>
    public static IEnumerable<string> BuildLoadoutAhead()
    {
        var chassis = Loadout.Chassis.value as KTChassisSO;
        if (chassis is { IsSpecial: true, SpecialBotPreview: KTChassisSO preview })
        {
            chassis = preview;
        }

        if (chassis is null)
        {
            yield break;
        }

        _ = chassis.GetModelPrefab<KTChassis>();
        yield return "chassis template";

        foreach (var part in chassis.AllPartSlots.Select(slot => slot.Part).OfType<KTPartSO>().Distinct())
        {
            _ = part.GetModelPrefab<KTPart>();
            yield return "part template";
        }

        var fitting = KTRobot.FitArmsAhead(chassis, RobotName);
        do
        {
            yield return "arm stops";
        }
        while (!fitting.IsCompleted);

        fitting.GetAwaiter().GetResult();
    }

    public static KTRobot NewRobot()
    {
        var robot = new KTRobot { isPreview = true, currentChassisInUse = Chassis, robotStats = PreviewStats };
        RobotTemplates.Fit(robot, RobotName, GameLayers.PlayerPart).Entity.Add(new RobotPreviewSpawner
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
