/*
 * Shakes the banner's pieces in pairs, each pair starting 0.1 seconds after the one before, so
 * with the default duration of 0.2 seconds neighbouring pairs overlap. The end of a round stops
 * the tweens on the pieces of both groups.
 */
namespace Sparkpit.PvP;

/// <summary>One kill banner, whose pieces rattle pair by pair.</summary>
public class ShakeKillingSystemUI : BusListener
{
    private const float Strength = 10;
    private const float SecondsBetweenPairs = 0.1f;

    [Authored] public KillType _killType;
    [Authored] public float _timeShakeDuration = 0.2f;

    /// <summary>Paired by index.</summary>
    [Authored] public List<UiEntity> _shakeGroupAObjects = [], _shakeGroupBObjects = [];

    private Routine? _shakeCR;

    public KillType KillType => _killType;

    public void Shake()
    {
        // Lists of unequal length mean no shake at all; Zip would silently leave the surplus
        // pieces still.
        if (_shakeGroupAObjects.Count == _shakeGroupBObjects.Count)
        {
            // A new call replaces the running sequence, so two of them never start pairs side by
            // side.
            _shakeCR?.Stop();
            _shakeCR = StartRoutine(ShakePairs());
        }
    }

    protected override void OnWake() => Listen(KTPvPEventCode.OnRoundCompleted, StopShaking);

    private IEnumerator<Wait> ShakePairs()
    {
        foreach (var (first, second) in _shakeGroupAObjects.Zip(_shakeGroupBObjects))
        {
            first.TweenShake(Strength, _timeShakeDuration);
            second.TweenShake(Strength, _timeShakeDuration);
            yield return Wait.Seconds(SecondsBetweenPairs);
        }
    }

    private void StopShaking()
    {
        foreach (var piece in _shakeGroupAObjects.Concat(_shakeGroupBObjects))
        {
            piece.StopTweens();
        }
    }
}
