using Sparkpit.AI;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>
/// A bare floor seen as in a fight, on the smallest screen: the fight's own cameras follow the player's robot, under the
/// fight's HUD. Until <see cref="Start"/> robots wait as for a fight's countdown: none can drive and mortars hold their
/// fire, while flamers and lasers keep their own rhythm, as they do then. Bots never drive themselves.
/// </summary>
internal sealed class Arena
{
    public static readonly Vector2 Screen = new(405, 720);

    public Arena(PilotRun run)
    {
        run.Host.DisplaySize = Screen;
        var scene = Scenes.Active;
        _ = new Studio(camera: FightCameras.AddTo(scene, hasCountdown: false));
        scene.Add(new Entity("Rules")).Add(Contestants.NewLocalPlayerSetter());
        FightHud.AddTo(scene, isTutorial: false).Show();
        var ground = Studio.Place(new Entity("Ground") { Layer = GameLayers.Ground, Tag = GameTags.Ground }, Vector3.Down / 2);
        ground.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });

        // The player's robot takes its name from the setter, which sets it as it starts.
        run.Step();
    }

    /// <summary>The player's robot, which the cameras follow, facing along z.</summary>
    public CarPhysics Player(KTChassisSO chassis, float z = 0) => Spawn(RobotTemplates.Player, chassis, z, yaw: 0);

    /// <summary>A bot that stands still. With an <paramref name="identity"/>, its tag shows that name and flag, as a foe's does.</summary>
    public CarPhysics Bot(KTChassisSO chassis, float z, float yaw, int index = 0, PersonalInfo? identity = null)
    {
        var bot = Spawn(RobotTemplates.Bot, chassis, z, yaw, GameLayers.FirstBot - index, identity);
        bot.Entity.GetInParent<AIBotController>()!.Enabled = false;
        return bot;
    }

    /// <summary>The humblest regular of the pit, to be hit in pictures.</summary>
    public static PersonalInfo Dummy => Contestants.Database.botInfos[^1];

    /// <summary>Lets the robots move and their weapons work, also those spawned in this very frame, which hear no start.</summary>
    public static void Start()
    {
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
        Scenes.FindAll<CarPhysics>().ForEach(car => car.CanMove = true);
    }

    private static CarPhysics Spawn(
        Template<KTRobot> template, KTChassisSO chassis, float z, float yaw, int? layer = null, PersonalInfo? identity = null)
    {
        var robot = template.Instantiate(new Vector3(0, -ChassisModel.FloorY, z), Quaternion.Euler(0, yaw, 0));
        robot.Entity.Layer = layer ?? robot.Entity.Layer;
        if (identity is not null)
        {
            robot.SetInfo(PlayerInfoVariable.Holding(new KTBotInfo(identity, new KTRobotStatsSO(), profile: null)), chassis: null);
        }

        // Built free to drive, a robot would look as if it were rebuilt in the middle of a fight, and a mortar would open up.
        var car = robot.BuildAs(chassis).ChassisInstance!.CarPhysics;
        car.CanMove = false;
        return car;
    }
}
