namespace Sparkpit.Toolkit;

/// <summary>Shows its entity by scaling it from the original scale to the destination, and hides it the other way.</summary>
public class ScaleTweeningVisibilityAnimation : VectorTweeningVisibilityAnimation
{
    [Authored] public Vector3 m_OriginalLocalScale;
    [Authored] public Vector3 m_DestinationLocalScale = Vector3.One;

    protected override Vector3 HiddenValue => m_OriginalLocalScale;

    protected override Vector3 ShownValue => m_DestinationLocalScale;

    protected override Vector3 Value
    {
        get => Entity.LocalScale;
        set => Entity.LocalScale = value;
    }
}
