namespace Sparkpit.Toolkit;

/// <summary>Shows the number in a float variable, through the format asset when there is one.</summary>
public class FloatValueTextUI : ValueTextUI<float>
{
    protected override void OnValueChanged(ValueDataChanged<float> data) =>
        Write(m_TextFormatConfig?.Format(data.newValue) ?? $"{data.newValue}");
}
