/*
 * Moves a vent through its phases in one endless routine, which sets `_isActive` and tweens
 * `_lenghtZone`. Each tween update reshapes both particle systems and the trigger box from that
 * one height, so the wind seen and the zone that pushes stay in step. The trigger callbacks keep
 * the list of vehicles inside, and the stay callback pushes them while `_isActive` is set.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A column of wind that dies down, builds up, and then blows robots upwards. It does no damage.</summary>
public class AirVent : Component, ITriggerListener
{
    private const float ColumnWidth = 2.5f;
    private const float ChargedShare = 0.5f;
    private const float FullBlastSeconds = 1;
    /// <summary>
    /// Added on each axis to the up direction, so a single push along that axis varies from -0.5 to
    /// 2.5.
    /// </summary>
    private const float Jitter = 1.5f;

    [Authored] public ParticleSystem _windLineStormy = null!;
    [Authored] public ParticleSystem _smokeWhiteSoft = null!;
    [Authored] public AirVentState _firstAirVentState;
    [Authored] public float _startDelay;
    [Authored] public float _inactiveInSecond = 5;
    [Authored] public float _chargeInSecond = 1;
    [Authored] public float _activeInSecond = 5;
    [Authored] public float _force = 100;

    /// <summary>The column's full height.</summary>
    [Authored] public float _lenghtForce = 10;
    [Authored] public BoxCollider? _zoneForce;

    /// <summary>Raised as the blast begins.</summary>
    [Authored] public Signal onBlast = new();

    /// <summary>A body is listed once for each of its robot's colliders inside, and pushed as often.</summary>
    private readonly VehiclesInZone _rigidbodysInZone = new();
    private float _lenghtZone;
    private bool _isActive;

    /// <summary>
    /// The order matters, since `Cycle` moves on by adding one.
    /// </summary>
    public enum AirVentState
    {
        Inactive,
        Charge,
        Active,
    }

    public static CarPhysics? GetCarPhysics(Collider collider) => collider.Entity.GetInParent<CarPhysics>();

    public void HandleParticleSystemWind()
    {
        Shape(_smokeWhiteSoft, lifetime: 0.03f, speed: 7, size: 2);
        Shape(_windLineStormy, lifetime: 0.05f, speed: 3, size: 0.02f);
        _zoneForce?.Size = new Vector3(ColumnWidth, _lenghtZone, ColumnWidth);
        // Half the height keeps the base of the box at the vent as it grows: a height of 10 puts
        // the centre at 5.
        _zoneForce?.Center = Vector3.Up * (_lenghtZone / 2);

        void Shape(ParticleSystem wind, float lifetime, float speed, float size) =>
            (wind.Lifetime, wind.Speed, wind.Size) = (lifetime * _lenghtZone, speed * _lenghtZone, size * _lenghtZone);
    }

    public void OnTriggerEnter(Collider other) => _rigidbodysInZone.Enter(other, GetCarPhysics(other));

    public void OnTriggerExit(Collider other) => _rigidbodysInZone.Exit(other);

    public void OnTriggerStay(Collider other)
    {
        for (var index = 0; _isActive && index < _rigidbodysInZone.Count; index++)
        {
            var jitter = new Vector3(Rng.Range(-Jitter, Jitter), Rng.Range(-Jitter, Jitter), Rng.Range(-Jitter, Jitter));
            // Scaling by the step length keeps the push per second independent of the physics
            // rate: a force of 100 at 0.02 seconds gives an impulse of 2, before jitter.
            _rigidbodysInZone[index].CarRb.AddForce((Entity.Up + jitter) * (Time.PhysicsDelta * _force), ForceMode.Impulse);
        }
    }

    protected override void OnStart() => StartRoutine(Cycle());

    protected override void OnPhysicsStep() => _rigidbodysInZone.DropAbsent();

    private IEnumerator<Wait> Cycle()
    {
        yield return Wait.Seconds(_startDelay);
        for (var state = _firstAirVentState; ; state = state == AirVentState.Active ? AirVentState.Inactive : state + 1)
        {
            // Set before the phase's tween begins, so pushing stops as the column starts to sink,
            // not once it is down.
            _isActive = state == AirVentState.Active;
            yield return state switch
            {
                AirVentState.Inactive => Grow(0, _inactiveInSecond).Ended,
                AirVentState.Charge => Grow(_lenghtForce * ChargedShare, _chargeInSecond).Ended,
                _ => Blast(),
            };
        }
    }

    private Wait Blast()
    {
        _windLineStormy.Play();
        _smokeWhiteSoft.Play();
        // Not waited for, so the growth takes up the first second of the blast and does not
        // lengthen it.
        Grow(_lenghtForce, FullBlastSeconds);
        onBlast.Raise();
        return Wait.Seconds(_activeInSecond);
    }

    private Tween Grow(float height, float seconds) =>
        Tween.To(() => _lenghtZone, value => _lenghtZone = value, height, seconds).For(this).OnUpdate(HandleParticleSystemWind);
}
