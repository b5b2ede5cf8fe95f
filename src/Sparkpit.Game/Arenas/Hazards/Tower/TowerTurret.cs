/*
 * Runs an endless firing cycle over a list of floor points. StartTurret picks a point, fades in
 * its crosshair and hands over to StartFireBehaviorTurret, which turns the gun and starts Fire
 * when the turn completes. Fire launches the shells, hides the crosshair and sets _isNextBehavior,
 * the flag on which StartTurret waits before it picks again. With the default timings and three
 * shells, one point takes about 1 + 1 + 0.2 + 1.5 = 3.7 seconds.
 */
namespace Sparkpit.Arenas;

/// <summary>A gun that shells fixed points of the floor in turn, and shows a crosshair on each first.</summary>
public class TowerTurret : Component
{
    private const float LobTurnSeconds = 0.5f;
    private const float AimSeconds = 1;
    private const float LobDegreesPerMetre = 3;
    private const float FirstShellDelay = 0.2f;

    /// <summary>The pause after a sweep of the targets in order.</summary>
    [Authored] public float _timeNextNewBehaviorSecond = 3;

    /// <summary>How long a crosshair takes to fade in.</summary>
    [Authored] public float _timeNextPointSecond = 1;
    [Authored] public float _bulletsPerShot = 3;
    [Authored] public float _timePerShot = 0.5f;

    /// <summary>Lobs the shells, instead of firing them flat.</summary>
    [Authored] public bool _isFireThrow = true;
    [Authored] public bool _isFireRandom = true;
    [Authored] public Entity _pointFire = null!;
    [Authored] public Entity _axisGunBody = null!;
    [Authored] public Entity _axisGunHead = null!;

    /// <summary>Each carries the renderer of its crosshair.</summary>
    [Authored] public List<Entity> _targetPoints = [];
    [Authored] public Template<ProjectileTurret> _projectile = null!;

    /// <summary>
    /// The handshake between the two routines: StartTurret clears it before aiming, and Fire sets
    /// it when the volley is over. If Fire never reached its end, the turret would stay on the same
    /// point.
    /// </summary>
    private bool _isNextBehavior = true;

    public void StartFireBehaviorTurret(Vector3 target, Material crosshair)
    {
        var aim = _axisGunBody.TweenLookAt(target, _isFireThrow ? LobTurnSeconds : AimSeconds);
        if (_isFireThrow)
        {
            // The barrel rises with distance: a target 10 metres away gives 30 degrees.
            var rise = LobDegreesPerMetre * Vector3.Distance(_pointFire.Position, target);
            // Replaces the body's tween as the one to wait for. The head takes 1 second and the
            // body 0.5, so both are in place when firing starts.
            aim = _axisGunHead.TweenLocalRotation(Quaternion.Euler(-rise, 0, 0), AimSeconds);
        }

        aim.OnComplete(() => StartRoutine(Fire(target, crosshair)));
    }

    public IEnumerator<Wait> Fire(Vector3 target, Material crosshair)
    {
        yield return Wait.Seconds(FirstShellDelay);
        // The count is a float, so a fraction rounds up: 2.5 fires three shells.
        for (var fired = 0; fired < _bulletsPerShot; fired++)
        {
            var shell = _projectile.Instantiate(_pointFire.Position, _pointFire.Rotation);
            shell.Entity.Layer = Entity.Layer;
            if (_isFireThrow)
            {
                shell.FireThrow(target);
            }
            else
            {
                shell.FireFoward(target);
            }

            // Also runs after the last shell, so the crosshair outlasts it by one interval.
            yield return Wait.Seconds(_timePerShot);
        }

        Hide(crosshair);
        _isNextBehavior = true;
    }

    protected override void OnWake() => _targetPoints.ForEach(point => Hide(CrosshairOf(point)));

    protected override void OnStart() => StartRoutine(StartTurret());

    private static Material CrosshairOf(Entity point) => point.Require<MeshRenderer>().OwnMaterial;

    private static void Hide(Material crosshair) => crosshair.Color = crosshair.Color with { A = 0 };

    private IEnumerator<Wait> StartTurret()
    {
        while (true)
        {
            for (var index = 0; index < _targetPoints.Count; index++)
            {
                _isNextBehavior = false;
                // A random pick may repeat a point within a sweep; the loop then just counts the
                // volleys.
                var point = _targetPoints[_isFireRandom ? Rng.Range(0, _targetPoints.Count) : index];
                yield return CrosshairOf(point).TweenAlpha(1, _timeNextPointSecond).Ended;
                StartFireBehaviorTurret(point.Position, CrosshairOf(point));
                yield return Wait.Until(() => _isNextBehavior);
            }

            yield return Wait.Seconds(_isFireRandom ? 0 : _timeNextNewBehaviorSecond);
        }
    }
}
