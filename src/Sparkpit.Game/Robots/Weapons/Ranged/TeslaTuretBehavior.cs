/*
 * Runs an endless cycle in Start, in which the coil strikes only during the Active state. The zone
 * trigger's callbacks keep _ktparts, the parts within reach, whatever the state. While Active, two
 * routines run side by side: CheckRandomOpponentInZone prunes that list and picks _ktpartAttack,
 * and StartBehavior reads the pick and strikes it through DamageTargetInZone if the line to it is
 * clear. A strike goes out as an OnPartCollide event rather than being applied here.
 */
using Sparkpit.Arenas;
using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>A coil that rests, charges, and then strikes robots near it at random, unless something stands between.</summary>
public class TeslaTuretBehavior : PartBehaviour
{
    private const float FadeSeconds = 0.25f, RetargetSeconds = 0.3f;

    [Authored] public Entity _pointStart = null!;
    [Authored] public Entity _pointEnd = null!;
    [Authored] public SphereCollider _zoneCollider = null!;
    [Authored] public ParticleSystem _electricVfx = null!;
    [Authored] public MeshRenderer _lightningSphere = null!;
    [Authored] public float _nextAttackInSecond = 0.3f;
    [Authored] public float _lengthZone = 5;
    [Authored] public Color activeSphereColor;
    [Authored] public ElectricState _firstElectricState;
    [Authored] public float _startDelay;
    [Authored] public float _inactiveInSecond = 2;
    [Authored] public float _chargeInSecond = 1;
    [Authored] public float _activeInSecond = 3;

    /// <summary>The layers that block a bolt.</summary>
    [Authored] public int _ignoreMask;
    [Authored] public AudioSource? _audioSourceTurret;
    [Authored] public ParticleSystem? hitVFX;
    [Authored] public LightningBolt _lightningBehavior = null!;
    [Authored] public OnTriggerCallback _triggerInZoneCallback = null!;

    private readonly List<KTPart> _ktparts = [];
    private readonly Subscriptions _bus = new();
    private KTPart? _ktpartAttack;
    private Routine? _targeting;
    private Routine? _attacking;

    protected override void OnWake()
    {
        _bus.Add(KTPvPEventCode.OnFinalRoundCompleted, OnCompleteBattle);
        // _lengthZone decides the reach, so a radius set on the collider itself is overwritten.
        _zoneCollider.Radius = _lengthZone;
        _triggerInZoneCallback.isFilterByTag = false;
        _triggerInZoneCallback.onTriggerEnter += HandleEnter;
        // Matching by entity works because HandleEnter takes the part from the collider's own
        // entity. RemoveAll also clears a part that was added more than once.
        _triggerInZoneCallback.onTriggerExit += other => _ktparts.RemoveAll(part => part.Entity == other.Entity);
    }

    protected override void OnDestroy()
    {
        _bus.Clear();
        _electricVfx.Stop();
    }

    protected override IEnumerator<Wait> Start()
    {
        var coil = _lightningSphere.OwnMaterial;
        coil.Emission = Color.Black;
        yield return Wait.Seconds(_startDelay);
        // Adding 1 relies on the order of ElectricState's values. By default 2 s Inactive, 1 s
        // Charge and 3 s Active make a cycle of 6 s.
        for (var state = _firstElectricState; ; state = state == ElectricState.Active ? ElectricState.Inactive : state + 1)
        {
            if (state == ElectricState.Active)
            {
                _electricVfx.Play();
                (_targeting, _attacking) = (StartRoutine(CheckRandomOpponentInZone()), StartRoutine(StartBehavior()));
                yield return Wait.Seconds(_activeInSecond);
                _electricVfx.Stop();
                // Neither routine ends by itself, so without these stops each Active phase would
                // leave another pair running.
                _targeting.Stop();
                _attacking.Stop();
            }
            else
            {
                var isCharging = state == ElectricState.Charge;
                coil.TweenEmission(isCharging ? activeSphereColor : Color.Black, isCharging ? _chargeInSecond : FadeSeconds);
                yield return Wait.Seconds(isCharging ? _chargeInSecond : _inactiveInSecond);
            }
        }
    }

    private void OnCompleteBattle() => _attacking?.Stop();

    private void HandleEnter(Collider other)
    {
        // The part is looked for on the collider's entity but CarPhysics on its body, so a part
        // that moves on a body without CarPhysics is not listed.
        if (other.Entity.Get<KTPart>() is { } part && other.Body?.Entity.Get<CarPhysics>() is not null)
        {
            _ktparts.Add(part);
        }
    }

    private IEnumerator<Wait> CheckRandomOpponentInZone()
    {
        while (true)
        {
            // Pruning before the pick drops parts that are gone, or whose robot is missing or
            // dead, without waiting for a trigger exit.
            _ktparts.RemoveAll(static part => !part.Exists() || part.RobotChassis?.Robot is not { IsDead: false });
            _ktpartAttack = KTExtensionMethods.GetRandom(_ktparts);
            yield return Wait.Seconds(RetargetSeconds);
        }
    }

    private IEnumerator<Wait> StartBehavior()
    {
        while (true)
        {
            // The pick can be RetargetSeconds old, so the part may have been destroyed since.
            if (_ktpartAttack.OrNull()?.Entity is { } target)
            {
                // Look casts along the forward of _pointStart, so the turn has to come first. The
                // ray ends at the target: with a target 4 away, a wall 6 away does not block the
                // bolt.
                _pointStart.LookAt(target.Position);
                if (!Targeting.Look(_pointStart, Vector3.Distance(_pointStart.Position, target.Position), _ignoreMask, out _))
                {
                    DamageTargetInZone(target);
                }
            }

            yield return Wait.Seconds(_nextAttackInSecond);
        }
    }

    private void DamageTargetInZone(Entity target)
    {
        _pointEnd.Position = target.Position;
        _audioSourceTurret?.Play();
        _lightningBehavior.Fire();
        hitVFX?.Entity.Position = target.Position;
        hitVFX?.Play();
        // The event carries no push, as both the vector and the force are zero.
        var hit = new CollisionInfo(target.Get<Body>(), Vector3.Zero, target.Require<Collider>().ClosestPoint(Entity.Position));
        GameEventHandler.Invoke(CollisionEventCode.OnPartCollide, ktPart, hit, 0);
    }
}
