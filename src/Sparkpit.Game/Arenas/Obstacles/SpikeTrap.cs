/*
 * Alternates spikes between sunk and raised for as long as the trap runs. Start drives the cycle:
 * on a rise it opens the trigger box and lifts the spikes, and when that tween completes
 * StandAsWall swaps the trigger for the solid-looking _wallFake. Sinking removes the wall again.
 * Separately, the collision callback hooked up in OnWake tosses robots upwards, depending on their
 * health and the trap's attack.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>Spikes that hurt as they shoot up, then stand as a wall and toss whatever robot touches them.</summary>
public class SpikeTrap : PartBehaviour
{
    /// <summary>The spikes' local height while they are down; they stand at 0.</summary>
    public const float SunkHeight = -0.45f;

    private const float SinkSeconds = 0.08f;
    private const float RiseSeconds = 0.1f;

    [Authored] public Entity _spikes = null!;
    [Authored] public Entity _wallFake = null!;
    [Authored] public NavObstacle _navMeshObstacle = null!;
    [Authored] public OnCollisionCallback _spikeOnCollisionCallback = null!;
    [Authored] public Collider _triggerBox = null!;
    [Authored] public SpikeState _firstState;
    [Authored] public float _startDelay;
    [Authored] public float _inactiveInSecond = 2;
    [Authored] public float _activeInSecond = 3;
    [Authored] public ForceMode _forceMode = ForceMode.Force;
    [Authored] public float _force = 5;
    [Authored] public Signal onRise = new();

    private KTPartSO? _spikeTrapSO;

    public enum SpikeState
    {
        Inactive,
        Active,
    }

    /// <summary>A robot that one more hit could finish is left lying.</summary>
    public void OnColisionCallBack(Contact collision)
    {
        // A missing robot or health makes the comparison false, so nothing is tossed. With an
        // attack of 20, a robot at 21 health is thrown and one at 20 is not.
        if (_spikeTrapSO is not null && collision.Entity.Get<CarPhysics>() is { } car
            && car.Entity.Get<KTPart>()?.RobotChassis?.Robot?.Health > _spikeTrapSO.CalCurrentAttack())
        {
            car.CarRb.AddForce(Vector3.Up * _force, _forceMode);
        }
    }

    protected override void OnWake()
    {
        _spikeOnCollisionCallback.onCollisionEnter += OnColisionCallBack;
        _spikeTrapSO = Entity.Get<KTObstaclePart>()?.PartSO;
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.Seconds(_startDelay);
        for (var isActive = _firstState == SpikeState.Active; ; isActive = !isActive)
        {
            // The navigation obstacle changes as the move begins, not when it ends.
            _navMeshObstacle.Enabled = isActive;
            if (isActive)
            {
                _triggerBox.Enabled = true;
                // The trigger stays open for just the 0.1 seconds of the rise; StandAsWall then
                // closes it.
                _spikes.TweenLocalY(0, RiseSeconds).Eased(Ease.Linear).OnComplete(StandAsWall);
                onRise.Raise();
            }
            else
            {
                _spikes.TweenLocalY(SunkHeight, SinkSeconds).Eased(Ease.Linear);
                _wallFake.Active = false;
            }

            // Counts from the start of the move, so 3 active seconds are 0.1 of rising and 2.9 of
            // standing. Keep _activeInSecond above RiseSeconds, or the sinking would begin before
            // StandAsWall has run.
            yield return Wait.Seconds(isActive ? _activeInSecond : _inactiveInSecond);
        }
    }

    private void StandAsWall() => (_triggerBox.Enabled, _wallFake.Active) = (false, true);
}
