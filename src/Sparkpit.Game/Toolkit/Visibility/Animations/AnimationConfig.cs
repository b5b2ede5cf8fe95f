namespace Sparkpit.Toolkit;

/// <summary>Describes one tween, so that many widgets can share a feel.</summary>
public class AnimationConfig : Asset
{
    [Authored] public Ease m_Ease;
    [Authored] public float m_Coefficient = 1;
    [Authored] public float m_Duration = 0.5f;
    [Authored] public Curve? m_Curve;

    public Ease ease => m_Ease;

    public float coefficient => m_Coefficient;

    public float duration => m_Duration;

    public Curve? curve => m_Curve;
}
