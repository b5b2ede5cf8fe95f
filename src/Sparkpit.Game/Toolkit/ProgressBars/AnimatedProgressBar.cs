/*
 * Turns each change of a progress into a run of SetValueImmediately calls. OnValueChanged asks the
 * subclass where to start, works out the target and the duration, and hands them to SetValue,
 * which interpolates between the two through Animate. Starting an animation stops the one before
 * it, so two never write to the bar at once.
 */
namespace Veyland.GUI;

/// <summary>
/// The base of the bars that draw a value themselves. One animation runs at a time, and only while the bar does.
/// </summary>
public abstract class AnimatedProgressBar : ProgressBar
{
    private Routine? _animation;

    public override void OnValueChanged(ValueDataChanged<int> data)
    {
        var progress = m_MinMaxIntProgress!;
        SetValue(StartValue(data, progress), AsShown(data.newValue, progress), Duration(progress.inverseLerpValue));
    }

    public override void OnValueChanged(ValueDataChanged<float> data)
    {
        var progress = m_MinMaxFloatProgress!;
        SetValue(StartValue(data, progress), AsShown(data.newValue, progress), Duration(progress.inverseLerpValue));
    }

    /// <summary>
    /// The cast drops the fraction, so the last step passes the target itself: from 3 to 10, t =
    /// 0.5 gives 6.
    /// </summary>
    public override void SetValue(int oldValue, int value, float animationDuration) =>
        Animate(animationDuration, t => SetValueImmediately(t >= 1 ? value : (int)Maths.Lerp(oldValue, value, t)));

    public override void SetValue(float oldValue, float value, float animationDuration) =>
        Animate(animationDuration, t => SetValueImmediately(t >= 1 ? value : Maths.Lerp(oldValue, value, t)));

    protected override void OnDisable() => _animation?.Stop();

    /// <summary>Where the animation for a change sets out from.</summary>
    protected abstract T StartValue<T>(ValueDataChanged<T> data, RangeProgress<T> progress)
        where T : struct, INumber<T>;

    /// <summary>
    /// With 2 configured seconds and a fraction of 0.25, the modified duration is 0.5 seconds, or
    /// 1.5 when inverted.
    /// </summary>
    private float Duration(float fraction) => m_Config.modifiedAnimationDuration
        ? m_Config.animationDuration * (m_Config.inverseAnimationDuration ? 1 - fraction : fraction)
        : m_Config.animationDuration;

    private void Animate(float duration, Action<float> step)
    {
        _animation?.Stop();
        if (duration > 0 && Entity.ActiveInScene)
        {
            _animation = StartRoutine(LerpFactor(duration, step));
        }
        else
        {
            // A t of 1 makes the callback pass the exact target, so the bar jumps there.
            step(1);
        }
    }
}
