namespace Veyland.GUI;

/// <summary>Feeds one progress to several bars, which then follow its changes by themselves.</summary>
public class CompoundProgressBar : ProgressBar
{
    [Authored] public List<ProgressBar> m_ProgressBars = [];

    public override void OnValueChanged(ValueDataChanged<int> data)
    {
    }

    public override void OnValueChanged(ValueDataChanged<float> data)
    {
    }

    public override void Init(RangeProgress<int> progress)
    {
        m_ProgressBars.ForEach(bar => bar.Init(progress));
        m_MinMaxIntProgress = progress;
        SetValueImmediately(progress.value);
    }

    public override void Init(RangeProgress<float> progress)
    {
        m_ProgressBars.ForEach(bar => bar.Init(progress));
        m_MinMaxFloatProgress = progress;
        SetValueImmediately(progress.value);
    }

    public override void SetValueImmediately(int value) => m_ProgressBars.ForEach(bar => bar.SetValueImmediately(value));

    public override void SetValueImmediately(float value) => m_ProgressBars.ForEach(bar => bar.SetValueImmediately(value));

    // A duration of 0 goes to the bars as well: each has its own animation to stop.
    public override void SetValue(int oldValue, int value, float animationDuration) =>
        m_ProgressBars.ForEach(bar => bar.SetValue(oldValue, value, animationDuration));

    public override void SetValue(float oldValue, float value, float animationDuration) =>
        m_ProgressBars.ForEach(bar => bar.SetValue(oldValue, value, animationDuration));
}
