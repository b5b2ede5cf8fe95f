namespace Sparkpit.Toolkit;

/// <summary>Shows the text in a string variable.</summary>
public class StringValueTextUI : ValueTextUI<string>
{
    protected override void OnValueChanged(ValueDataChanged<string> data) => Write(data.newValue);
}
