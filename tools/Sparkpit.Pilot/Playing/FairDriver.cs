using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// Drives the player's robot with the on-screen stick, as an attentive beginner would, knowing only what the screen shows:
/// at the nearest foe in the picture by a way that is open, else where an arrow under the robot points, else back to where
/// a foe was last seen. It is a little late, and backs off when it gets stuck or only circles its foe.
/// </summary>
public sealed class FairDriver(PilotRun run)
{
    private const float ReactionSeconds = 0.15f;
    private const float StuckSeconds = 1, StuckMetres = 1, BackOffSeconds = 0.7f;
    private const float CornerReached = 1.5f, SampleRadius = 4;
    private const float SharpestTurn = 85;
    private const float TurningCircle = 5, Abeam = 50;

    /// <summary>An arrow fainter than this is taken as gone: it fades in and out over a second.</summary>
    private const float ArrowSeen = 0.5f;

    /// <summary>What a robot cannot hide behind: robots, and what ignores rays.</summary>
    private const int SeeThrough = (1 << Layers.IgnoreRaycast) | (1 << GameLayers.Player) | (1 << GameLayers.PlayerPart)
        | (1 << GameLayers.Character) | (((1 << GameLayers.BotCount) - 1) << (GameLayers.FirstBot - GameLayers.BotCount + 1));

    private static readonly PerRun<Dictionary<string, int>> s_cues = new(() => []);

    private readonly NavPath _path = new();
    private (Vector3 Place, float Time) _lastProgress = (default, Time.Now);
    private Vector3? _lastSeen;
    private float _backsOffUntil;
    private Vector2? _grip;

    /// <summary>How often, since the run began, it steered by a foe in sight, an arrow, or where a foe was last seen.</summary>
    public static IReadOnlyDictionary<string, int> Cues => s_cues.Value;

    /// <summary>Looks, moves the stick, and holds it there for a reaction time.</summary>
    public void Steer()
    {
        var (me, stick, camera) = (Matches.Player?.ChassisInstanceTransform, Scenes.Find<Joystick>(), Camera.Main);
        if (me is null || stick is null || camera is null || Matches.Player!.IsDead || !TakeHold(stick))
        {
            LetGo();
        }
        else
        {
            var foe = InSight(camera, me);
            _lastSeen = foe?.GetTargetPoint() ?? _lastSeen;
            var reach = stick.Ring.WorldRect.Size.X / 2;
            run.Host.Input.MovePointer(_grip!.Value + (Turned(camera, me, Wanted(camera, me, foe)) * reach));
            BackOffIfStuck(me, foe);
        }

        run.Wait(ReactionSeconds);
    }

    public void LetGo()
    {
        run.Host.Input.ReleaseKey(Key.Space);
        if (_grip is not null)
        {
            _grip = null;
            run.Release();
        }
    }

    /// <summary>The nearest living foe that is in the picture and not behind anything.</summary>
    private static KTRobot? InSight(Camera camera, Entity me) => Matches.Foes
        .Where(robot => !robot.IsDead && IsShown(camera, robot.GetTargetPoint()))
        .MinBy(robot => Vector3.Distance(robot.GetTargetPoint(), me.Position));

    private static bool IsShown(Camera camera, Vector3 point)
    {
        var eye = camera.Entity.Position;
        return camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 }
            && !PhysicsQuery.Raycast(eye, point - eye, Vector3.Distance(eye, point), ~SeeThrough);
    }

    /// <summary>The way the player would like to go, as a push of the stick.</summary>
    private Vector2 Wanted(Camera camera, Entity me, KTRobot? foe)
    {
        var ahead = OnScreen(camera, me.Forward.Flat);
        var arrows = foe is null ? ArrowsShown(camera).ToList() : [];
        var cue = foe is not null ? "sight" : arrows.Count > 0 ? "arrow" : _lastSeen is not null ? "memory" : "nothing";
        s_cues.Value[cue] = s_cues.Value.GetValueOrDefault(cue) + 1;
        if (arrows.Count > 0)
        {
            return arrows.MinBy(arrow => MathF.Abs(Degrees(ahead, arrow)));
        }

        return _lastSeen is { } goal && (goal - me.Position).Flat.Length() > CornerReached
            ? OnScreen(camera, WayTo(me, goal))
            : ahead;
    }

    /// <summary>The directions on the screen of the arrows that are drawn at the moment, from the tail to the head.</summary>
    private static IEnumerable<Vector2> ArrowsShown(Camera camera) => Scenes.FindAll<ArrowIndicator>()
        .Where(indicator => indicator.arrow is { IsRunning: true, Material.Color.A: > ArrowSeen })
        .Select(indicator => InPicture(camera, indicator.Entity.Position, indicator.arrow.Entity.Position))
        .Where(way => way != Vector2.Zero)
        .Select(way => way.Normalized);

    /// <summary>In pixels.</summary>
    private static Vector2 InPicture(Camera camera, Vector3 from, Vector3 to) =>
        (camera.WorldToScreen(to) - camera.WorldToScreen(from)).XY;

    /// <summary>The way to push the stick for a direction on the ground.</summary>
    private static Vector2 OnScreen(Camera camera, Vector3 direction)
    {
        var (across, ahead) = (camera.Entity.Right.Flat, camera.Entity.Forward.Flat);
        return new Vector2(
            Vector3.Dot(direction, across) / across.LengthSquared(), Vector3.Dot(direction, ahead) / ahead.LengthSquared())
            .Normalized;
    }

    /// <summary>A stick pointed straight back does not turn the wheels at all, so it is never pushed further round.</summary>
    private static Vector2 Turned(Camera camera, Entity me, Vector2 wanted)
    {
        var ahead = OnScreen(camera, me.Forward.Flat);
        var turn = Maths.Clamp(Degrees(ahead, wanted), -SharpestTurn, SharpestTurn) * Maths.Deg2Rad;
        var (sin, cos) = MathF.SinCos(turn);
        return new Vector2((ahead.X * cos) - (ahead.Y * sin), (ahead.X * sin) + (ahead.Y * cos));
    }

    /// <summary>Anticlockwise is positive.</summary>
    private static float Degrees(Vector2 from, Vector2 to) =>
        MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)) * Maths.Rad2Deg;

    private bool TakeHold(Joystick stick)
    {
        if (!stick.IsPressed)
        {
            LetGo();
            if (Sight.CanPress(stick))
            {
                _grip = Sight.RequirePointOn(stick.Entity);
                run.Press(_grip.Value);
            }
        }

        return _grip is not null;
    }

    /// <summary>Towards the next corner of an open way to the goal, or straight at it when there is none.</summary>
    private Vector3 WayTo(Entity me, Vector3 goal)
    {
        if (NavQuery.Sample(me.Position, out var from, SampleRadius) && NavQuery.Sample(goal, out var to, SampleRadius)
            && NavQuery.FindPath(from.Position, to.Position, _path))
        {
            goal = _path.Corners.Skip(1).FirstOrDefault(corner => (corner - me.Position).Flat.Length() > CornerReached, goal);
        }

        return (goal - me.Position).Flat;
    }

    private void BackOffIfStuck(Entity me, KTRobot? foe)
    {
        var toFoe = ((foe?.GetTargetPoint() ?? me.Position) - me.Position).Flat;
        var isCircling = foe is not null && toFoe.Length() < TurningCircle && Vector3.Angle(me.Forward.Flat, toFoe) > Abeam;
        var isHitting = Time.Now - Matches.Player!.LastTimeCauseDamage < BackOffSeconds;
        if (isHitting || (!isCircling && Vector3.Distance(me.Position, _lastProgress.Place) > StuckMetres))
        {
            _lastProgress = (me.Position, Time.Now);
        }
        else if (Time.Now - _lastProgress.Time > StuckSeconds)
        {
            _lastProgress.Time = _backsOffUntil = Time.Now + BackOffSeconds;
            run.Host.Input.PressKey(Key.Space);
        }

        if (Time.Now > _backsOffUntil)
        {
            run.Host.Input.ReleaseKey(Key.Space);
        }
    }
}
