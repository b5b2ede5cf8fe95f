using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>
/// The points of view of a fight. Fields of view are vertical, so a portrait picture is little over half as wide.
/// </summary>
public static class FightCameras
{
    private const int ViewPriority = 10, WaitingPriority = 15, ReadyPriority = 20, WinnerPriority = 30;

    /// <summary>The widest the chase view opens, in degrees up the picture, with the nearest foe as far off as it counts.</summary>
    public const float WidestChase = 74;

    public static PPrefIntVariable SavedView =>
        Assets.Define<PPrefIntVariable>(view => (view.m_Key, view.m_InitialValue) = ("CameraView", CameraViews.ThirdPerson));

    public static Camera AddTo(Scene scene, bool hasCountdown)
    {
        var camera = scene.Add(Overlooking("Camera")).Add(new Camera());
        camera.Entity.Tag = Camera.MainTag;
        camera.Entity.Add(new CameraBrain { DefaultBlendTime = 0.8f });
        camera.Entity.Add(new AudioListener());

        var root = scene.Add(new Entity("Fight cameras"));
        var rig = root.Add(AddViews(root, camera));

        // Once the fight is over the view lets the foe go, so that the result camera comes in from the robot framed alone.
        KTLevelController? level = null;

        // About one push in twenty-five leaves its victim this fast.
        root.Add(new CameraShake { vCam = rig.mainVCam, minForceToShakeCamera = 9, shakeCameraTime = 0.35f });
        rig.mainVCam.Entity.Add(new SlowMoRotCam());
        rig.mainVCam.Entity.Add(new AimClearOfWalls
        {
            under = 0.4f,
            over = 0.35f,
            past = 0.25f,
            beside = 0.2f,
            clinch = 3,
            loose = 7,

            // The reach of a robot seen side-on, with room for the view to catch up with one that darts across.
            reach = 4,
            wallLayers = 1 << GameLayers.Wall,
            floorLayers = 1 << GameLayers.Ground,
            Partner = () => (level ??= Scenes.Find<KTLevelController>()) is { IsFightOver: true } ? null : rig.NearestOpponent,
        });
        if (hasCountdown)
        {
            var ready =
                root.AddView("Ready", new() { Priority = ReadyPriority, FieldOfView = 50, FollowOffset = new(11, 5.5f, 3) });
            // The ready view stands beside the robot, a little ahead, and the waiting view keeps the robot in sight as it
            // comes in. Turned freely from further ahead, the blend swung the robot down over the stick; kept in sight from
            // there, it brought the foe in between the countdown's words and the corner button, where its name has no room.
            var waiting = root.AddView("Waiting", new()
            {
                Priority = WaitingPriority,
                FollowOffset = new(2, 6.5f, -11),
                AimOffset = Vector3.Up,
                FocusesTarget = true,
            });
            root.Add(new ReadySetFightVCamController { vCam = ready, delay = 0.2f });
            root.Add(new CameraWaitPvp { vCam = waiting });
            rig.subVCams = [ready, waiting];
        }

        return camera;
    }

    /// <summary>
    /// It looks steeply down from the winner's side, so that its last victim, which lies ahead of it, and the walls are not in
    /// the way; and from far enough that the whole robot stands between the result's title and its board. On a loss it looks
    /// down from behind the player's wreck, at a point just short of it, which lifts the wreck clear of the board and leaves
    /// the winner beyond it, up the picture. Where other robots or things stand over the robot framed, it turns about it, or
    /// looks down on it more steeply, to see past them; it swings round to the new view in about half a second, so that one
    /// taken under the time-up words has been reached as the board comes up. A boss fight's result has no board, only its
    /// button low down: there it stands nearer and looks on past the robot, which fills the room between the title and
    /// the button rather than standing high over an empty floor.
    /// </summary>
    public static void AddWinnerCamera(KTLevelController level) => level.Entity.Add(new PvPWinnerCamera
    {
        levelController = level,
        winnerVCam = level.Entity.AddView(
            "Winner", new() { Priority = WinnerPriority, FieldOfView = 52, BlendInTime = ResultScreen.FadeSeconds, Enabled = false }),
        smoothTime = 0.5f,
        swingTime = 0.25f,
        offset = new Vector3(9, 15, 4),
        lookOffset = new Vector3(0, 0.4f, 0),
        lossOffset = new Vector3(3, 15, -7),
        lossLookOffset = new Vector3(0, 0.4f, -1),
        steepOffset = new Vector3(4, 16.5f, 2),
        steepLossOffset = new Vector3(1.5f, 16.5f, -3.5f),
        belowWords = 1.4f,
        drawBackForWords = 1.3f,
        roomUnderWords = new Vector2(0.35f, 0.6f),
        belowWithoutBoard = 1.5f,
        nearerWithoutBoard = 0.8f,
        wallLayers = 1 << GameLayers.Wall,
        seeThrough = level.Entity.Add(new SeeThrough { AcrossOpacity = 0.05f }),
    });

    /// <summary>
    /// The chase view looks almost straight down from high behind, and aims under the robot: so the robot stands above the
    /// middle of the picture, and a foe that comes from behind shows between it and the stick and the reverse button rather
    /// than on them. Near a wall it moves its picture off what lies beyond, since no foe comes from there: from a wall behind
    /// it tips forward, but leaves the stands under the controls, so that a foe between the robot and the wall stays above
    /// them; from a wall ahead it tips back, which lifts a foe from behind off the controls; from a wall beside it slides
    /// sideways, in each case leaving a foe in a clinch its room as well as the robot. In a clinch it aims at the pair, whose
    /// middle it puts a little above the picture's middle, rather than leave the two at the top over an empty floor; a foe
    /// behind, near or far, it lifts off the controls as far as it can without looking straight down. Whatever the walls
    /// want, it keeps the robot and a foe within 15 m whole in the picture, sliding across or tipping forward. It draws back a
    /// little as the robots spread, which in a battle they soon do. Its lens is narrow, so that a
    /// clinch fills the picture, and opens as the nearest foe draws away, to keep one at the side in the picture, up to
    /// <see cref="WidestChase"/>: a wider view is mostly what lies beyond the walls wherever the robot stands, and shows
    /// the robots small. A foe further off may leave the picture, where its arrow under the robot points the way.
    /// </summary>
    private static CameraFollowTransformSetter AddViews(Entity root, Camera camera)
    {
        // One noise for all three, so that a hit shakes whichever is in use.
        var shake = new CameraNoise { Shift = new(0.55f, 0.55f, 0), Turn = new(1, 1, 1.4f) };
        return new CameraFollowTransformSetter
        {
            minZoom = -8,
            maxZoom = -12,
            zoomLitmiter = 30,
            _cameraMain = camera,
            _pprefModeCamera = SavedView,
            mainVCam = View("Chase",
                new() { FieldOfView = WidestChase, FollowOffset = new(0, 30, -8), AimOffset = new(0, -20, 0), AimDamping = 0.3f }),
            topDownVCam = View("Above", new() { FieldOfView = 52, Damping = Vector3.One, Enabled = false }),
            firstPersonVCam = View("Driver", new()
            {
                FieldOfView = 80,
                FollowOffset = new(0, 0, -3),
                Damping = new(0.3f),
                YawDamping = 0.5f,
                AimDamping = 0.3f,
                Enabled = false,
            }),
            _isUsingEffectFOV = true,
            _offsetViewCameraTopDown = 3,
            _animationCurveCameraView = Curve.Smooth((0, 38), (4, 38), (10, 62), (15, WidestChase)),
            _animationCurveCameraTopDownView = Curve.Smooth((0, 38), (4, 38), (15, 52)),
            _animationCurvePointView = Curve.Smooth((0, 1), (4, 1), (15, 3)),
        };

        VirtualCamera View(string name, VirtualCamera view)
        {
            (view.Priority, view.Noise) = (ViewPriority, shake);
            return root.AddView(name, view);
        }
    }

    private static VirtualCamera AddView(this Entity parent, string name, VirtualCamera view) =>
        parent.AddChild(Overlooking(name)).Add(view);

    /// <summary>Where a camera stands until it has a robot to follow.</summary>
    private static Entity Overlooking(string name) =>
        new(name) { LocalPosition = new Vector3(0, 24, -24), LocalRotation = Quaternion.Euler(45, 0, 0) };
}
