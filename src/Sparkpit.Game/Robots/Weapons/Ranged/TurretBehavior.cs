/*
 * Runs one endless firing loop, started and stopped by level events. StartTurret takes _points in
 * order, waits for each Fire to finish, and pauses before the next round. Fire looks for the
 * ground anew for each shot, puts a mark there and hands the target to a
 * TurretProjectileBehaviorBase. _onStartBehaviorCR holds the loop and also tells Start whether one
 * has already been started.
 */
using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>
/// A mortar. From the start of the level to its end it lobs salvos at fixed spots round its robot, marking each.
/// </summary>
public class TurretBehavior : PartBehaviour
{
    private const float SalvoDelay = 0.2f, GroundReach = 10, MarkLift = 0.1f, MarkSeconds = 2;

    [Authored] public int _layerMask;
    [Authored] public float _timeNextNewBehaviorSecond = 3;
    [Authored] public int _bulletsPerShot = 3;
    [Authored] public float _timePerShot = 0.5f;
    [Authored] public float _jumpPower = 5;
    [Authored] public Entity _pointFire = null!;
    [Authored] public Template<TurretProjectileBehaviorBase> _projectTilePrefab = null!;
    [Authored] public Template<Entity> _pointBase = null!;

    /// <summary>Each salvo lands on the ground below one of these.</summary>
    [Authored] public List<Entity> _points = [];

    private readonly Subscriptions _bus = new();
    private Routine? _onStartBehaviorCR;

    protected override bool Fires => true;

    protected override void OnWake()
    {
        _bus.Add(KTLevelEventCode.OnLevelStart, OnStartBehavior);
        _bus.Add(KTLevelEventCode.OnLevelEnded, OnEndBehavior);
    }

    protected override void OnDestroy() => _bus.Clear();

    protected override IEnumerator<Wait> Start()
    {
        // Rebuilt in the middle of a level, it has missed the start.
        if (_onStartBehaviorCR is null && ktPart.RobotChassis is { CarPhysics.CanMove: true })
        {
            OnStartBehavior();
        }

        yield return Wait.For(base.Start());
    }

    private void OnStartBehavior()
    {
        // Any earlier loop is stopped first, so a repeated start does not leave two of them
        // firing.
        OnEndBehavior();
        _onStartBehaviorCR = IsUnloaded ? null : StartRoutine(StartTurret());
    }

    private void OnEndBehavior() => _onStartBehaviorCR?.Stop();

    private IEnumerator<Wait> StartTurret()
    {
        while (true)
        {
            foreach (var point in _points)
            {
                yield return Wait.For(StartRoutine(Fire(point)));
            }

            // With no points this is the only wait, and it keeps the loop from spinning without a
            // yield.
            yield return Wait.Seconds(_timeNextNewBehaviorSecond);
        }
    }

    private IEnumerator<Wait> Fire(Entity point)
    {
        yield return Wait.Seconds(SalvoDelay);
        var chassis = ktPart.RobotChassis!.Entity;
        // The wait follows each shot even when the ray finds no ground, so a default salvo takes
        // 0.2 + 3 × 0.5 = 1.7 s.
        for (var shot = 0; shot < _bulletsPerShot; shot++)
        {
            if (PhysicsQuery.Raycast(point.Position, -point.Up, out var ground, GroundReach, _layerMask))
            {
                var target = ground.Point + (Vector3.Up * MarkLift);
                _pointBase.Instantiate(target, Quaternion.FromTo(Vector3.Up, ground.Normal), chassis).Destroy(MarkSeconds);
                var shell = _projectTilePrefab.Instantiate(_pointFire.Position, _pointFire.Rotation, chassis);
                // Targeting.Blast leaves out the shell's own layer, so sharing the weapon's layer
                // spares the robot that fired. It is set before Fire switches the colliders on.
                shell.Entity.SetGameLayerRecursive(Entity.Layer);
                shell.Fire(this, target, _jumpPower);
            }

            yield return Wait.Seconds(_timePerShot);
        }
    }
}
