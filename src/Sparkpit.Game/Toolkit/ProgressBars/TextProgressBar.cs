/*
 * Joins the pieces chosen by the format flags into one string at each step of the count and hands
 * it to the text adapter.
 */
namespace Veyland.GUI;

/// <summary>Shows a progress as a text such as 3/10, counting towards each new value.</summary>
public class TextProgressBar : AnimatedProgressBar
{
    [Authored] public TextAdapter m_TextAdapter = new();
    [Authored] public TextFormat m_Format = TextFormat.Value;
    [Authored] public string m_Prefix = "";
    [Authored] public string m_Postfix = "";

    [Flags]
    public enum TextFormat
    {
        None = 0,
        Prefix = 1,
        Value = 2,
        MaxValue = 4,
        Postfix = 8,
    }

    /// <summary>
    /// The maximum brings its own slash, so leaving out MaxValue drops both.
    /// </summary>
    public override void SetValueImmediately(int value) => Write($"{value}", $"/{m_MinMaxIntProgress?.maxValue}");

    public override void SetValueImmediately(float value) => Write($"{value:0.00}", $"/{m_MinMaxFloatProgress?.maxValue:0.00}");

    protected override void OnWake()
    {
        // Must come before the base method, which can bind a progress and so write the text at
        // once.
        m_TextAdapter.Init();
        base.OnWake();
    }

    /// <summary>
    /// Inverted along with the target: with a maximum of 10, a change from 3 to 4 counts from 7 to
    /// 6.
    /// </summary>
    protected override T StartValue<T>(ValueDataChanged<T> data, RangeProgress<T> progress) => AsShown(data.oldValue, progress);

    private void Write(string value, string maximum) => m_TextAdapter.SetText(
        If(TextFormat.Prefix, m_Prefix)
        + If(TextFormat.Value, value)
        + If(TextFormat.MaxValue, maximum)
        + If(TextFormat.Postfix, m_Postfix));

    private string If(TextFormat flag, string piece) => m_Format.HasFlag(flag) ? piece : "";
}
