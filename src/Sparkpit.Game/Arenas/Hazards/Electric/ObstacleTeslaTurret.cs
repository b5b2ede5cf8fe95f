/*
 * Starts the inherited cycle on the level's start event and, while live, runs two interval
 * routines. One picks a random vehicle from those in the zone and the other strikes the current
 * pick, so they meet only in `_opponentAttack`. The trigger callbacks keep the zone's list up to
 * date in each phase, not just the live one. A strike moves the bolt's end, fires it and then
 * deals the damage.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>
/// A coil that, while live, strikes random robots in its range with lightning. It waits for the level to start.
/// </summary>
public class ObstacleTeslaTurret : ElectricHazard
{
    private const float PickSeconds = 0.3f;
    private const float SwitchSeconds = 0.25f;
    private const float HitEffectSeconds = 1.5f;

    /// <summary>The ends of the bolt.</summary>
    [Authored] public Entity _pointStart = null!;
    [Authored] public Entity _pointEnd = null!;
    [Authored] public SphereCollider _zoneCollider = null!;
    [Authored] public OnTriggerCallback _triggerInZoneCallback = null!;
    [Authored] public ParticleSystem _electricVfx = null!;

    /// <summary>Its emission shows the charge.</summary>
    [Authored] public Renderer _lightningSphere = null!;
    [Authored] public Renderer? _visualRangeSphere;

    /// <summary>1 across when unscaled.</summary>
    [Authored] public Entity _visualRangeCircle = null!;
    [Authored] public float _damage = 50;
    [Authored] public float _nextAttackInSecond = 0.3f;

    /// <summary>The radius of the range.</summary>
    [Authored] public float _lengthZone = 5;
    [Authored] public Color activeSphereColor;

    /// <summary>The layers that block a bolt.</summary>
    [Authored] public int _ignoreMask;
    [Authored] public AudioSource? _audioSourceTurret;
    [Authored] public Template<ParticleSystem>? _hitEffect;
    [Authored] public LightningBolt _lightningBehavior = null!;

    /// <summary>A vehicle is listed once for each of its colliders in range, and is that much likelier to be picked.</summary>
    private readonly VehiclesInZone _carPhysics = new();
    private readonly Subscriptions _bus = new();
    /// <summary>
    /// Written by `PickTarget` and read by `Strike` on separate timers, so one pick may be struck
    /// more than once if strikes come faster than picks.
    /// </summary>
    private CarPhysics? _opponentAttack;
    private Routine? _loopActiveCR;
    /// <summary>
    /// Runs `PickTarget`, which chooses at random and measures no distance.
    /// </summary>
    private Routine? _checkDistanceNearestOpponentInZoneCR;
    private Routine? _startBehaviorCR;

    /// <summary>
    /// Goes through the physics body, so a collider on a child entity still leads to its vehicle.
    /// Without a body the result is null.
    /// </summary>
    public static CarPhysics? GetCarPhysics(Collider collider) => collider.Body?.Entity.Get<CarPhysics>();

    public override float GetDamage() => _damage;

    /// <summary>
    /// A repeated start event begins the cycle afresh instead of running a second one beside it.
    /// </summary>
    public void OnStartLevel() => Restart(ref _loopActiveCR, Cycle());

    public void OnCompleteBattle() => _startBehaviorCR?.Stop();

    public void DamageTargetInZone(CarPhysics vehicle)
    {
        // The pattern also fails if the part, its chassis or its robot is missing, so such a
        // vehicle, like a dead robot, gets neither damage nor hit effect.
        if (vehicle.Entity.Get<KTPart>() is not { RobotChassis.Robot.IsDead: false } body)
        {
            return;
        }

        body.ReceiveDamage(this, 0);
        if (_hitEffect?.Instantiate(vehicle.Entity.Position, Quaternion.Identity, Entity) is { } effect)
        {
            effect.Play();
            effect.Entity.Destroy(HitEffectSeconds);
        }
    }

    protected override void OnWake()
    {
        _bus.Add(KTLevelEventCode.OnLevelStart, OnStartLevel);
        _bus.Add(KTPvPEventCode.OnFinalRoundCompleted, OnCompleteBattle);
        _visualRangeSphere?.Enabled = false;
        // The same length sizes the drawn circle, so the range shown matches the range that
        // counts.
        _zoneCollider.Radius = _lengthZone;
        _triggerInZoneCallback.isFilterByTag = false;
        _triggerInZoneCallback.onTriggerEnter += other => _carPhysics.Enter(other, GetCarPhysics(other));
        _triggerInZoneCallback.onTriggerExit += _carPhysics.Exit;
    }

    /// <summary>
    /// Ends the subscriptions made in `OnWake`, so that later events do not call a destroyed
    /// turret.
    /// </summary>
    protected override void OnDestroy() => _bus.Clear();

    protected override void OnPhysicsStep() => _carPhysics.DropAbsent();

    protected override void ShowIdle()
    {
        _electricVfx.Stop();
        navMeshObstacle.Enabled = false;
        // Set without a tween, so the sphere is dark from the first moment of the start delay.
        _lightningSphere.OwnMaterial.Emission = Color.Black;
    }

    protected override void Rest()
    {
        _electricVfx.Stop();
        navMeshObstacle.Enabled = false;
        ShowCharge(Color.Black, range: 0, SwitchSeconds);
        // Only the routines stop. The trigger stays on, so the next live phase already knows who
        // is in range.
        _checkDistanceNearestOpponentInZoneCR?.Stop();
        _startBehaviorCR?.Stop();
    }

    protected override void Charge() => ShowCharge(activeSphereColor, _lengthZone, _chargeInSecond);

    protected override void GoLive()
    {
        _electricVfx.Play();
        navMeshObstacle.Enabled = true;
        ShowCharge(activeSphereColor, _lengthZone, SwitchSeconds);
        // Must start before the strikes: both run their first pass at once, and the first strike
        // would otherwise use the pick left from the last live phase.
        Restart(ref _checkDistanceNearestOpponentInZoneCR, Every(PickSeconds, PickTarget));
        Restart(ref _startBehaviorCR, Every(_nextAttackInSecond, Strike));
    }

    private void ShowCharge(Color glow, float range, float seconds)
    {
        _lightningSphere.OwnMaterial.TweenEmission(glow, seconds);
        // The scale is a diameter, so a range of 5 gives 10.
        _visualRangeCircle.TweenScale(2 * range, seconds);
    }

    /// <summary>
    /// An empty zone clears the pick, so a vehicle that has left is not struck after the next pass.
    /// The upper bound has to be exclusive, as the result is used as an index.
    /// </summary>
    private void PickTarget() => _opponentAttack = _carPhysics.Count == 0 ? null : _carPhysics[Rng.Range(0, _carPhysics.Count)];

    private void Strike()
    {
        // The pick may be a moment old, and the vehicle may have been destroyed since.
        if (_opponentAttack.OrNull() is not { } target)
        {
            return;
        }

        var line = target.Entity.Position - _pointStart.Position;
        // The ray ends at the target, so only what stands between counts. A blocked strike is
        // dropped, and the next interval tries again.
        if (PhysicsQuery.Raycast(_pointStart.Position, line.Normalized, out _, line.Length(), _ignoreMask))
        {
            return;
        }

        // Placed before `Fire`, so that the bolt ends at the vehicle's present position.
        _pointEnd.Position = target.Entity.Position;
        _audioSourceTurret?.Play();
        _lightningBehavior.Fire();
        DamageTargetInZone(target);
    }
}
