/*
 * Defines the scene of the tutorial's fight. Definition copies the stage, adds a fight rig with
 * the tutorial's options, replaces the robot its spawner gives the player, and adds a steering
 * hint to the HUD. It then makes a weak opponent and hands it to the FTUEController, along with
 * two speech bubbles, the HUD, the result screen and an intro camera. The rig has to come first,
 * since the spawner, the joystick and the continue button are all taken from it.
 */
using Sparkpit.AI;
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>A new player's first scene: a borrowed, well-armed robot against a feeble one, in the training yard.</summary>
public static class FirstFightScene
{
    /// <summary>Above every camera of the fight.</summary>
    private const int IntroCameraPriority = 50;

    /// <summary>About 45 health and 4 attack: half a minute is enough to wreck it, and too little for it to win.</summary>
    private const float SparringScore = 40;

    public static SceneDefinition Definition => SceneDefinition.Define(nameof(SceneName.FTUE_Fighting), scene =>
    {
        scene.Add(StageCatalogue.Tutorial.Copy().Entity);
        var rig = FightRig.AddTo(scene, FightOptions.Tutorial);
        // The tutorial's options must give the rig a level here and a result screen below; without
        // either, building the scene fails.
        rig.Level!.Entity.Require<PvPRobotSpawner>().playerRobotPrefab = BorrowedRobot;
        AddSteeringHint(rig.Hud.Rect);

        var screen = scene.Add(Ui.Screen("Introduction", order: 20));
        // Both bubbles take this one place, so they would overlap if shown together.
        var bubble = At.Bottom(Guidance.BubbleWidth, Guidance.BubbleHeight).By(0, 260);
        var design = new RobotDesign(ChassisParts.Doorstop, [WheelParts.Scout, WheelParts.Scout], [], [FrontWeapons.Piston]);
        // These stats supply both the chassis variable and the bot's info below, so the two
        // describe one robot. The bot's identity is the last entry in the database, which must
        // therefore hold at least one.
        var sparringRobot = design.CreateOpponentRobotStats(SparringScore);
        screen.Add(new FTUEController
        {
            box_1 = screen.Bubble("Controls", bubble),
            box_2 = screen.Bubble("Goal", bubble),
            gameUI = rig.Hud,
            gameOverUI = rig.Result!,
            continueButton = rig.Result!.m_ContinueButton,
            firstCamera = IntroCamera(scene),
            levelController = rig.Level,
            FTUE_Fighting = TutorialFlags.FTUE_Fighting,
            ftueArenaSO = ArenaTable.Scrapyard,
            currentChosenArenaVariable = ArenaTable.Chosen,
            enemyChassisSOVariable = sparringRobot.chassisInUse!,
            enemyInfoVariable = PlayerInfoVariable.Holding(
                new KTBotInfo(Contestants.Database.botInfos[^1], sparringRobot, Drivers.Of(DifficultyType.Noob))),
            wheelRolla = WheelParts.Scout,
        });
    });

    /// <summary>The player's own robot has no weapon yet.</summary>
    public static Template<KTRobot> BorrowedRobot => Template.Define(() =>
    {
        // The same variable is the chassis in use and the chassis of the stats, so a change to its
        // value reaches both.
        var chassis = new ItemSOVariable { value = ChassisParts.Rookie.With(FrontWeapons.Chainsaw, UpperWeapons.Hammer) };
        var robot = new KTRobot
        {
            playerInfoVariable = Contestants.Local,
            currentChassisInUse = chassis,
            robotStats = new KTRobotStatsSO { chassisInUse = chassis },
        };
        return RobotTemplates.Fit(robot, "Player robot", GameLayers.PlayerPart);
    });

    /// <summary>Low, and ahead of the player's robot, looking back at it.</summary>
    private static VirtualCamera IntroCamera(Scene scene) => scene
        .Add(new Entity("Intro camera") { LocalPosition = new(4.5f, 2.6f, 1), LocalRotation = Quaternion.Euler(19, 206.5f, 0) })
        .Add(new VirtualCamera { Priority = IntroCameraPriority, FieldOfView = 50 });

    private static void AddSteeringHint(UiEntity hud)
    {
        // Holds the slab and the hand together, so the script can hide or show both through this
        // one box.
        var hint = hud.Box("Steering hint", At.Fill);
        hint.Plate("Slab", At.Bottom(900, 150).By(0, 520), Swatch.Navy).Rect
            .Caption("Line", At.Inset(Theme.Margin, 20, Theme.Margin, 8), Words.Term("Tutorial-Steer"), 44).Wraps = true;
        hint.Hand(At.Bottom(0, 0).By(0, 320)).Add(new IdleMotion { Bob = new Vector2(90, 0), Period = 1.6f });
        // The joystick is looked up in the HUD, so the HUD must already hold one when the hint is
        // added.
        hud.Add(new FTUEPlayerFirstMove { cursor = hud.GetInChildren<Joystick>()!.Knob, handFTUE = hint });
    }
}
