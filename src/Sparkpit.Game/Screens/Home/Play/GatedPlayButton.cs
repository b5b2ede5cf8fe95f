/*
 * Locks a play button behind a medal count and offers its highlight when the count is reached.
 * OnStart subscribes to the medal variable, draws the view and creates the highlight; each later
 * change redraws before offering it. Subclasses supply the view, the event and the flag.
 */
using System.Globalization;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>A play button that opens at a number of medals, and is highlighted once when it does.</summary>
public abstract class GatedPlayButton : PvPPlayButton
{
    [Authored] public IntVariable m_RequiredNumOfMedalsToUnlockVariable = null!;
    [Authored] public FloatVariable m_HighestAchievedMedalsVariable = null!;
    [Authored] public Entity _handFTUE = null!;

    private ModeHighlight? _highlight;

    protected override int StartOrder => ModeHighlight.StartOrder;

    protected bool IsUnlocked => m_HighestAchievedMedalsVariable.value >= m_RequiredNumOfMedalsToUnlockVariable.value;

    protected abstract FTUEEventCode HighlightEvent { get; }

    protected abstract PPrefBoolVariable? HighlightFlag { get; }

    /// <summary>
    /// Called at start and on each medal change, so it must cope with repeats and with both states.
    /// </summary>
    protected abstract void UpdateView();

    protected void ShowThreshold(LocalizedLabel label) =>
        label.SetParameter("NumOfMedals", m_RequiredNumOfMedalsToUnlockVariable.value.ToString(CultureInfo.InvariantCulture));

    protected override void OnStart()
    {
        base.OnStart();
        m_HighestAchievedMedalsVariable.onValueChanged += OnMedalsChanged;
        UpdateView();
        _highlight = new ModeHighlight(
            m_PlayButton, HighlightEvent, HighlightFlag, _handFTUE,
            isOpen: () => m_RequiredNumOfMedalsToUnlockVariable.value > 0 && IsUnlocked);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_HighestAchievedMedalsVariable.onValueChanged -= OnMedalsChanged;
        _highlight?.Dispose();
    }

    private void OnMedalsChanged(ValueDataChanged<float> change)
    {
        UpdateView();
        _highlight?.Offer();
    }
}
