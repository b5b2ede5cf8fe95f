/*
 * Glides along the floor after the followed entity and turns towards the target in late update,
 * while a slower routine fades the arrow out when the opponent's car is in the camera's view and
 * in again when it leaves. PointAt and Follow supply the two entities, and SetCamera the view to
 * test against. The end of the round or a relevant death stops the routine and fades the arrow
 * away.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>An arrow on the floor under the player, which points at one opponent while that is out of the picture.</summary>
public class ArrowIndicator : BusListener
{
    private const float Height = -0.8f;
    private const float ReachPerPhysicsStep = 3;
    private const float TurnRate = 5;
    private const float LookInterval = 0.2f;
    private const float FirstFadeSeconds = 2, FadeSeconds = 1, LastFadeSeconds = 0.25f;

    [Authored] public Renderer arrow = null!;

    private Entity? followObject;
    private Entity? target;
    /// <summary>
    /// Tells a target that has gone from one that was never set, so an arrow not yet pointed at
    /// anything survives late update.
    /// </summary>
    private bool hasInit;
    private CarPhysics? _carPhysicsTarget;
    /// <summary>
    /// True while the last fade asked for by the watcher was towards invisible; it starts false to
    /// match the fade-in of OnStart.
    /// </summary>
    private bool _onFadeArrow;
    private Routine? _watching;
    private Camera? _mainCamera;

    public void SetCamera(Camera? camera) => _mainCamera = camera;

    /// <summary>From now on the arrow lives only as long as that model.</summary>
    public void PointAt(Entity model) => (target, _carPhysicsTarget, hasInit) = (model, model.GetInParent<CarPhysics>(), true);

    public void Follow(Entity? model)
    {
        followObject = model;
        // Jumps there at once instead of gliding; with no model the arrow stays where it is and
        // only its height is set.
        Entity.Position = (model ?? Entity).Position with { Y = Height };
    }

    protected override void OnWake()
    {
        Listen(KTPvPEventCode.OnRoundCompleted, End);
        Listen(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);
    }

    protected override void OnStart()
    {
        Fade(1, FirstFadeSeconds);
        _watching = StartRoutine(WatchOpponent());
    }

    // Robots are drawn between physics steps; an arrow moved only on the steps would judder under them.
    protected override void OnLateUpdate()
    {
        if (followObject.Exists())
        {
            // Scales the step to the frame: with physics steps of 0.02 s, a 0.01 s frame allows
            // 1.5 units.
            var reach = ReachPerPhysicsStep * Time.Delta / Time.PhysicsDelta;
            Entity.Position = Vector3.MoveTowards(Entity.Position, followObject.Position with { Y = Height }, reach);
        }

        // A zero direction gives no rotation to look along, so the arrow then keeps its heading.
        if (target.Exists() && (target.Position - Entity.Position).Flat is var way && way != Vector3.Zero)
        {
            Entity.Rotation =
                Quaternion.Slerp(Entity.Rotation, Quaternion.LookRotation(way), Maths.Clamp01(TurnRate * Time.Delta));
        }
        else if (hasInit && !target.Exists())
        {
            Entity.Destroy();
        }
    }

    private IEnumerator<Wait> WatchOpponent()
    {
        while (true)
        {
            yield return Wait.Seconds(LookInterval);
            if (!_mainCamera.Exists() || !_carPhysicsTarget.Exists())
            {
                continue;
            }

            if (!_carPhysicsTarget.IsRunning)
            {
                // A car that has stopped running ends the watch for good, so nothing here fades
                // the arrow in again.
                arrow.Enabled = false;
                yield break;
            }

            var inView = _mainCamera.WorldToViewport(_carPhysicsTarget.Entity.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
            // Fades only on a change; restarting one at every look would keep cutting off the fade
            // under way.
            if (inView != _onFadeArrow)
            {
                _onFadeArrow = inView;
                Fade(inView ? 0 : 1, FadeSeconds);
            }
        }
    }

    private void HandleAnyPlayerDied(object[] parameters)
    {
        if (parameters is [KTRobot dead, ..] && (dead.IsLocal || dead.ChassisInstance?.CarPhysics == _carPhysicsTarget))
        {
            End();
        }
    }

    private void End()
    {
        // Stopped first, since a later look could start a fade that replaces this last one.
        _watching?.Stop();
        Fade(0, LastFadeSeconds).OnComplete(() => arrow.Enabled = false);
    }

    private Tween Fade(float alpha, float seconds)
    {
        // Fades are tagged with this component by For, so the previous one is stopped here before
        // it can compete over the same alpha.
        this.StopTweens();
        return arrow.OwnMaterial.TweenAlpha(alpha, seconds).For(this);
    }
}
