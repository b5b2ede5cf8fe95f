namespace Sparkpit.Foundation;

/// <summary>The highest value that another persisted variable has ever held.</summary>
public class HighestAchievedPPrefFloatTracker : PPrefFloatVariable
{
    [Authored] public PPrefFloatVariable toBeTrackedVariable = null!;

    public void TrackHigherAchieved()
    {
        if (value < toBeTrackedVariable.value)
        {
            value = toBeTrackedVariable.value;
        }
    }

    protected override void OnEnable()
    {
        TrackHigherAchieved();
        toBeTrackedVariable.onValueChanged += HandleTrackedVariableChanged;
    }

    protected override void OnDisable() => toBeTrackedVariable.onValueChanged -= HandleTrackedVariableChanged;

    private void HandleTrackedVariableChanged(ValueDataChanged<float> change) => TrackHigherAchieved();
}
