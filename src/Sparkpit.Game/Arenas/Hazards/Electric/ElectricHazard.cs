/*
 * Holds the timing loop of the electric hazards, while subclasses decide when to start `Cycle` and
 * what each phase does. `Begin` runs the phase's method and returns how long to wait before the
 * next. `Restart` and `Every` help subclasses run repeated work during a phase.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A hazard that rests, charges as a warning, and is then live, over and over.</summary>
public abstract class ElectricHazard : Component, IAttackable
{
    [Authored] public NavObstacle navMeshObstacle = null!;
    [Authored] public ElectricState _firstElectricState;
    [Authored] public float _startDelay;
    [Authored] public float _inactiveInSecond = 2;
    [Authored] public float _chargeInSecond = 1;
    [Authored] public float _activeInSecond = 3;

    public abstract float GetDamage();

    /// <summary>The look before the start delay.</summary>
    protected abstract void ShowIdle();

    protected abstract void Rest();

    protected abstract void Charge();

    protected abstract void GoLive();

    protected IEnumerator<Wait> Cycle()
    {
        ShowIdle();
        yield return Wait.Seconds(_startDelay);
        // Adding one relies on the order of `ElectricState`. With the default times a round takes
        // 2 + 1 + 3 = 6 seconds, and a first state of `Charge` skips only the first rest.
        for (var state = _firstElectricState; ; state = state == ElectricState.Active ? ElectricState.Inactive : state + 1)
        {
            yield return Wait.Seconds(Begin(state));
        }
    }

    /// <summary>
    /// Takes the field by reference so that it holds the new routine, and stops the old one first
    /// so that two never run from the same field.
    /// </summary>
    protected void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    /// <summary>The first pass runs at once.</summary>
    protected static IEnumerator<Wait> Every(float seconds, Action pass) =>
        CommonCoroutine.Interval(seconds, waitInRealtime: false, stopCondition: () => false, _ => pass());

    private float Begin(ElectricState state)
    {
        switch (state)
        {
            case ElectricState.Inactive:
                Rest();
                return _inactiveInSecond;
            case ElectricState.Charge:
                Charge();
                return _chargeInSecond;
            default:
                GoLive();
                return _activeInSecond;
        }
    }
}
