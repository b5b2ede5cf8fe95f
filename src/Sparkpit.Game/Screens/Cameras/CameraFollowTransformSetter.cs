/*
 * Drives the chase, top-down and first-person cameras from robot spawn and despawn events, from
 * the saved view mode and from the distances between robots. A spawn of the player's robot hangs
 * aim points on its body and hands them to the cameras; its first build also runs a timed set-up
 * that ends in the saved view. Each spawn restarts two routines: one looks for the nearest
 * opponent at intervals, the other turns that distance into fields of view every frame. The chase
 * camera's depth is worked out apart from these, from the spread of the followed robots.
 */
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Keeps the three views on the player's robot, shows the chosen one, and opens them up as the opponents draw away.
/// </summary>
public class CameraFollowTransformSetter : BusListener
{
    private const float SettleSeconds = 1;
    private const float ChaseYawDamping = 5;
    private const float TopDownPitch = 35, TopDownAimSeconds = 0.2f, TopDownSettleSeconds = 0.5f;
    /// <summary>
    /// Seconds between looks for the nearest opponent; the framing measures its distance anew each
    /// frame, so only the choice of opponent can lag.
    /// </summary>
    private const float SearchInterval = 0.3f;
    /// <summary>
    /// Taken relative to the chase camera's yaw when the view is set up, then fixed in the world:
    /// at a yaw of 180 degrees it becomes (0, 20, 27).
    /// </summary>
    private static readonly Vector3 s_topDownOffset = new(0, 20, -27);
    private static readonly Vector3 s_driverEye = new(0, 4, -3), s_driverGaze = new(0, 1, 2);

    /// <summary>How far behind the third-person camera is, with the robots close together and far apart.</summary>
    [Authored] public float minZoom = -12, maxZoom = -20;

    /// <summary>The spread, in metres along x, that counts as far apart.</summary>
    [Authored] public float zoomLitmiter = 50;

    /// <summary>
    /// The share of the remaining gap in depth closed per second: at 1 and 60 frames a second, a
    /// sixtieth of it each frame.
    /// </summary>
    [Authored] public float lerpSpeed = 1;
    /// <summary>
    /// Metres ahead of the body at which the top-down point starts; once an opponent is framed, the
    /// point's curve sets this instead.
    /// </summary>
    [Authored] public float _offsetViewCameraTopDown = 5;
    [Authored] public Camera _cameraMain = null!;
    [Authored] public VirtualCamera mainVCam = null!, topDownVCam = null!, firstPersonVCam = null!;
    [Authored] public VirtualCamera? orbitVCam;
    [Authored] public PPrefIntVariable _pprefModeCamera = null!;

    /// <summary>Further cameras that follow the player's robot.</summary>
    [Authored] public List<VirtualCamera> subVCams = [];

    [Authored] public bool _isUsingEffectFOV;
    /// <summary>
    /// The distance at which the curves stop changing: an opponent 40 m away is framed as one at 15
    /// m.
    /// </summary>
    [Authored] public float _distanceFovEffect = 15;

    /// <summary>Over the nearest foe's distance: two fields of view, and how far ahead the top-down view looks.</summary>
    [Authored] public Curve _animationCurveCameraView = null!, _animationCurveCameraTopDownView = null!;
    [Authored] public Curve _animationCurvePointView = null!;

    /// <summary>
    /// May hold destroyed entries until the next opponent spawns, so each use checks that an entry
    /// still exists.
    /// </summary>
    private readonly List<CarPhysics> _opponents = [];
    /// <summary>
    /// Holds the player's robot as well as its opponents, since the zoom depends on the spread of
    /// them all.
    /// </summary>
    private readonly List<KTRobot> followTargets = [];
    private Entity? _player;
    private Entity? _opponentNearest;
    private AudioListener? _audioListenerPlayer;
    private KTRobot? _playerRobot;
    private Entity? _pointTopDownView;
    private Entity? _pointFollowFirstPerson;
    private Routine? _searching;
    private Routine? _framing;

    /// <summary>The body of the opponent nearest the player's robot, as last looked for; none before the first look.</summary>
    public Entity? NearestOpponent => _opponentNearest;

    public VirtualCamera SetViewCamera(int mode)
    {
        // The order must match the indices that CameraViews.Of returns.
        VirtualCamera[] views = [mainVCam, topDownVCam, firstPersonVCam];
        var chosen = views[CameraViews.Of(mode)];
        Array.ForEach(views, view => view.Enabled = view == chosen);
        return chosen;
    }

    protected override void OnWake()
    {
        Listen(RobotStatusEventCode.OnModelSpawned, HandleModelSpawned);
        Listen(RobotStatusEventCode.OnModelDespawned, HandleModelDespawned);
        Listen(UnpackEventCode.OnUnpackStart, HearThroughCamera);
        _pprefModeCamera.onValueChanged += HandleModeChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // This handler was added to the preference's own event and not through Listen, so it is
        // taken off by hand; left on, it would be called on a destroyed component.
        _pprefModeCamera.onValueChanged -= HandleModeChanged;
    }

    // The eye rides on the robot, and would go under the floor with one that is turned over.
    protected override void OnUpdate()
    {
        if (_pointFollowFirstPerson.Exists() && _player.Exists())
        {
            var eye = _player.TransformPoint(s_driverEye);
            // The eye is held at least 2 m above the body's position. With the body at a height of
            // 1, an upright robot has its eye at 5; upside down it would be at -3, and is raised
            // to 3.
            _pointFollowFirstPerson.Position = eye with { Y = Math.Max(eye.Y, _player.Position.Y + (s_driverEye.Y / 2)) };
        }
    }

    protected override void OnLateUpdate()
    {
        if (followTargets.Count > 0)
        {
            // Halfway to the limit gives halfway between the zooms: a spread of 25 out of 50 asks
            // for a depth of -16.
            var wanted = Maths.Lerp(minZoom, maxZoom, Maths.Clamp01(SpreadOfRobots() / zoomLitmiter));
            var depth = Maths.Lerp(mainVCam.FollowOffset.Z, wanted, Maths.Clamp01(Time.Delta * lerpSpeed));
            mainVCam.FollowOffset = mainVCam.FollowOffset with { Z = depth };
        }
    }

    private static Entity AddPoint(Entity body, string name, Vector3 place)
    {
        var point = body.AddChild(name);
        point.LocalPosition = place;
        return point;
    }

    private float SpreadOfRobots()
    {
        // Starting from crossed extremes, no bodies at all leave left above right and a single one
        // leaves them equal; both count as no spread.
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var robot in followTargets)
        {
            if (robot.ChassisInstanceTransform is { } body)
            {
                (left, right) = (Math.Min(left, body.Position.X), Math.Max(right, body.Position.X));
            }
        }

        return left < right ? right - left : 0;
    }

    private void HandleModelSpawned(object[] parameters)
    {
        if (parameters is not [KTRobot { IsPreview: false, ChassisInstance: { } chassis } robot, ..])
        {
            return;
        }

        if (robot.IsLocal)
        {
            _playerRobot = robot;
            FollowPlayer(chassis.rb.Entity, isFirstBuild: parameters is [_, _, true, ..]);
        }
        else
        {
            // A rebuilt opponent arrives with a new CarPhysics, so the dead ones are cleared out
            // here to keep the list from growing.
            _opponents.RemoveAll(opponent => !opponent.Exists());
            _opponents.Add(chassis.CarPhysics);
        }

        if (!followTargets.Contains(robot))
        {
            followTargets.Add(robot);
        }

        // The search ends by itself when there is no player or no opponent, so a spawn has to
        // start it again.
        RestartFraming();
    }

    private void FollowPlayer(Entity body, bool isFirstBuild)
    {
        // The listener goes before the new body gets one, so that a rebuild does not leave two.
        _audioListenerPlayer.OrNull()?.Destroy();
        (_player, _audioListenerPlayer) = (body, body.Add(new AudioListener()));
        mainVCam.Follow = mainVCam.LookAt = body;
        // The points are children of the body and are lost with it, so each build makes them anew
        // and hands them to the cameras again.
        firstPersonVCam.LookAt = AddPoint(body, "PointLookAtFirstPerson", s_driverGaze);
        firstPersonVCam.Follow = _pointFollowFirstPerson = AddPoint(body, "PointFollowFirstPerson", s_driverEye);
        _pointTopDownView = AddPoint(body, "PointTopDown", Vector3.Forward * _offsetViewCameraTopDown);
        topDownVCam.Follow = topDownVCam.LookAt = _pointTopDownView;
        subVCams.ForEach(camera => camera.Follow = camera.LookAt = body);
        // A rebuild skips the set-up and so keeps the view that is on and the top-down view's
        // bearing.
        if (isFirstBuild)
        {
            StartRoutine(ConvertCamera());
        }
    }

    private void HandleModelDespawned(object[] parameters)
    {
        if (parameters is [KTRobot robot, ..])
        {
            followTargets.Remove(robot);
        }

        // The points go with the player's body. An opponent's rebuild must not take them from a player rebuilt before it.
        if (parameters is [KTRobot { IsLocal: true, IsPreview: false }, ..])
        {
            mainVCam.Follow = _pointTopDownView = _pointFollowFirstPerson = null;
        }

        orbitVCam?.Enabled = false;
    }

    private void HandleModeChanged(ValueDataChanged<int> change)
    {
        // Before the player's robot has spawned a change is not acted on; the set-up reads the
        // saved value when it ends.
        if (_playerRobot.Exists())
        {
            SetViewCamera(change.newValue);
        }
    }

    private void HearThroughCamera()
    {
        // The check keeps a second unpacking from adding another listener to the same camera.
        if (_cameraMain.Entity.Get<AudioListener>() is null)
        {
            _cameraMain.Entity.Add(new AudioListener());
        }
    }

    /// <summary>Snaps behind the robot, takes the top-down view's bearing from there, and goes to the saved view.</summary>
    private IEnumerator<Wait> ConvertCamera()
    {
        SetViewCamera(CameraViews.ThirdPerson);
        (mainVCam.Damping, mainVCam.YawDamping) = (Vector3.Zero, 0);
        yield return Wait.Seconds(SettleSeconds);
        (mainVCam.Damping, mainVCam.YawDamping) = (Vector3.One, ChaseYawDamping);
        StartRoutine(SetUpTopDown());
        SetViewCamera(_pprefModeCamera.value);
    }

    private IEnumerator<Wait> SetUpTopDown()
    {
        var chase = mainVCam.Entity.Rotation.EulerAngles;
        topDownVCam.Entity.Rotation = Quaternion.Euler(TopDownPitch, chase.Y, chase.Z);
        (topDownVCam.FollowOffset, topDownVCam.Binding) =
            (Quaternion.Euler(0, chase.Y, 0) * s_topDownOffset, FollowBinding.World);
        yield return Wait.Seconds(TopDownAimSeconds);
        // Aiming is on just long enough to centre the point; after that the view no longer turns
        // towards it.
        topDownVCam.Aims = false;
        if (_isUsingEffectFOV)
        {
            yield return Wait.Seconds(TopDownSettleSeconds);
            RestartFraming();
        }
    }

    private void RestartFraming()
    {
        // The framing loop has no end of its own, so without these stops each spawn would leave
        // one more running.
        _searching?.Stop();
        _framing?.Stop();
        (_searching, _framing) = (StartRoutine(SearchNearestOpponent()), StartRoutine(FrameNearestOpponent()));
    }

    private IEnumerator<Wait> SearchNearestOpponent()
    {
        while (_player.Exists() && _opponents.Count > 0)
        {
            var least = float.MaxValue;
            // Cleared before each look, so that when no opponent is left alive and enabled the
            // framing stops and the views keep their last settings.
            _opponentNearest = null;
            foreach (var opponent in _opponents)
            {
                if (opponent.Exists() && opponent.Enabled && DistanceTo(opponent.Entity) is var distance && distance < least)
                {
                    (least, _opponentNearest) = (distance, opponent.Entity);
                }
            }

            yield return Wait.Seconds(SearchInterval);
        }
    }

    private IEnumerator<Wait> FrameNearestOpponent()
    {
        // The fields of view stay as they are for this second after each restart, which leaves
        // time for a first search.
        yield return Wait.Seconds(SettleSeconds);
        while (true)
        {
            if (_opponentNearest.Exists() && _player.Exists())
            {
                var distance = Math.Min(DistanceTo(_opponentNearest), _distanceFovEffect);
                mainVCam.FieldOfView = _animationCurveCameraView.Evaluate(distance);
                topDownVCam.FieldOfView = _animationCurveCameraTopDownView.Evaluate(distance);
                // The point is a child of the body, so this distance is measured along the robot's
                // own forward direction and swings round with it.
                _pointTopDownView?.LocalPosition = Vector3.Forward * _animationCurvePointView.Evaluate(distance);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Callers must have checked that the player exists, as both routines do in the same step.
    /// </summary>
    private float DistanceTo(Entity opponent) => Vector3.Distance(_player!.Position, opponent.Position);
}
