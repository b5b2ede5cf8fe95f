namespace Sparkpit.Toolkit;

/// <summary>Shows the number in an int variable, through the format asset when there is one.</summary>
public class IntValueTextUI : ValueTextUI<int>
{
    protected override void OnValueChanged(ValueDataChanged<int> data) =>
        Write(m_TextFormatConfig?.Format(data.newValue) ?? $"{data.newValue}");
}
