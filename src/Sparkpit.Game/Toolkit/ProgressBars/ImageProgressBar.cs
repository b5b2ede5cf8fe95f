namespace Veyland.GUI;

/// <summary>Shows a progress as the fill amount of an image, coloured by how full it is.</summary>
public class ImageProgressBar : AnimatedProgressBar
{
    /// <summary>One colour, or evenly spaced ones from empty to full.</summary>
    [Authored] public Color[] m_Color = [Color.White];

    [Authored] public Image m_ProgressImage = null!;

    public override void SetValueImmediately(int value) => Fill(m_MinMaxIntProgress!.CalcInverseLerpValue(value));

    public override void SetValueImmediately(float value) => Fill(m_MinMaxFloatProgress!.CalcInverseLerpValue(value));

    protected override T StartValue<T>(ValueDataChanged<T> data, RangeProgress<T> progress) =>
        progress.CalcInterpolatedValue(m_ProgressImage.FillAmount);

    private void Fill(float amount)
    {
        m_ProgressImage.FillAmount = amount;
        var place = amount * (m_Color.Length - 1);
        m_ProgressImage.Color = Color.Lerp(m_Color[Maths.FloorToInt(place)], m_Color[Maths.CeilToInt(place)], place % 1);
    }
}
