namespace Sparkpit.Toolkit;

/// <summary>A bar that stretches its fill by the right anchor, so that a sliced fill keeps both of its rounded ends.</summary>
public class RoundedProgressBar : Component
{
    [Authored] public Image m_FillImage = null!;

    public Image fillImage => m_FillImage;

    public float fillAmount
    {
        get => m_FillImage.Rect.AnchorMax.X;
        set
        {
            var fill = m_FillImage.Rect;
            fill.AnchorMax = fill.AnchorMax with { X = Maths.Clamp01(value) };
            fill.AnchoredPosition = Vector2.Zero;
        }
    }
}
