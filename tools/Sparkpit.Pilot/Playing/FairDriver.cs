using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>
/// Drives the player's robot with the on-screen stick, as an attentive beginner would: at the nearest foe by a way that
/// is open, a little late, and backing off when it gets stuck or only circles its foe.
/// </summary>
public sealed class FairDriver(PilotRun run)
{
    private const float ReactionSeconds = 0.15f;
    private const float StuckSeconds = 1, StuckMetres = 1, BackOffSeconds = 0.7f;
    private const float CornerReached = 1.5f, SampleRadius = 4;
    private const float SharpestTurn = 85;
    private const float TurningCircle = 5, Abeam = 50;

    private readonly NavPath _path = new();
    private (Vector3 Place, float Time) _lastProgress = (default, Time.Now);
    private float _backsOffUntil;
    private Vector2? _grip;

    /// <summary>Looks, moves the stick, and holds it there for a reaction time.</summary>
    public void Steer()
    {
        var (me, stick) = (Matches.Player?.ChassisInstanceTransform, Scenes.Find<Joystick>());
        var foe = Matches.Foes.Where(robot => !robot.IsDead)
            .MinBy(robot => Vector3.Distance(robot.GetTargetPoint(), me?.Position ?? default));
        if (me is null || foe is null || stick is null || !TakeHold(stick))
        {
            LetGo();
        }
        else
        {
            var reach = stick.Ring.WorldRect.Size.X / 2;
            run.Host.Input.MovePointer(_grip!.Value + (OnScreen(Heading(me, foe)) * reach));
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

    /// <summary>The way to push the stick for a direction on the ground.</summary>
    private static Vector2 OnScreen(Vector3 direction)
    {
        var view = Camera.Main!.Entity;
        var (across, ahead) = (view.Right.Flat, view.Forward.Flat);
        return new Vector2(
            Vector3.Dot(direction, across) / across.LengthSquared(), Vector3.Dot(direction, ahead) / ahead.LengthSquared())
            .Normalized;
    }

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

    private Vector3 Heading(Entity me, KTRobot foe)
    {
        var goal = foe.GetTargetPoint();
        if (NavQuery.Sample(me.Position, out var from, SampleRadius) && NavQuery.Sample(goal, out var to, SampleRadius)
            && NavQuery.FindPath(from.Position, to.Position, _path))
        {
            goal = _path.Corners.Skip(1).FirstOrDefault(corner => (corner - me.Position).Flat.Length() > CornerReached, goal);
        }

        // A stick pointed straight back does not turn the wheels at all.
        var turn = Vector3.SignedAngle(me.Forward.Flat, (goal - me.Position).Flat, Vector3.Up);
        return Quaternion.AngleAxis(Maths.Clamp(turn, -SharpestTurn, SharpestTurn), Vector3.Up) * me.Forward.Flat;
    }

    private void BackOffIfStuck(Entity me, KTRobot foe)
    {
        var toFoe = (foe.GetTargetPoint() - me.Position).Flat;
        var isCircling = toFoe.Length() < TurningCircle && Vector3.Angle(me.Forward.Flat, toFoe) > Abeam;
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
