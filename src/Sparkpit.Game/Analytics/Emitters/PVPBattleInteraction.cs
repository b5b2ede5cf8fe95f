/*
 * A repeating routine counts the samples taken and those with an opponent close by, and the
 * percentage is worked out from these two counts on request.
 */
using Sparkpit.Robots;

namespace Sparkpit.Analytics;

/// <summary>On the player's vehicle in a battle, samples once a second whether any opponent is near.</summary>
public sealed class PVPBattleInteraction : Component
{
    private const float _distanceZone = 8;

    private int _timeSurvival;
    private int _timeInterction;

    /// <summary>
    /// Adding 2 before the integer division rounds to the nearest five: 12.9 is cut to 12 and gives
    /// 10, while 13 gives 15.
    /// </summary>
    public static int RoundToNearestMultipleOf5(float value) => ((int)value + 2) / 5 * 5;

    public void StartInteraction(List<CarPhysics> opponents)
    {
        // Two routines at once would count each second twice. The counts themselves carry over a
        // restart.
        StopInterection();
        StartRoutine(Sample(opponents));
    }

    public void StopInterection() => StopAllRoutines();

    /// <summary>
    /// Gives 0 before the first sample, as there is nothing to divide by yet.
    /// </summary>
    public int CaculatedPercentInteraction() =>
        _timeSurvival == 0 ? 0 : RoundToNearestMultipleOf5(100f * _timeInterction / _timeSurvival);

    private IEnumerator<Wait> Sample(List<CarPhysics> opponents)
    {
        Predicate<CarPhysics> isNear = car =>
            car.Exists() && car.Enabled && (car.Entity.Position - Entity.Position).Flat.Length() <= _distanceZone;
        while (true)
        {
            _timeSurvival++;
            _timeInterction += opponents.Exists(isNear) ? 1 : 0;
            yield return Wait.Seconds(1);
        }
    }
}
