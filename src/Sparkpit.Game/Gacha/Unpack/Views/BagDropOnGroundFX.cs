/*
 * PlayAnim is run when the drop sequence completes. It sets the shadow's scale and alpha back to
 * their starting values before tweening them over half a second, so a repeated landing looks the
 * same, and starts the sparks and the sound alongside.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>The thud of a landing pack: its shadow spreads and darkens, and rings of sparks run out.</summary>
public sealed class BagDropOnGroundFX : Component
{
    private const float Seconds = 0.5f;

    [Authored] public float m_OriginalBagShadowUniformScale;
    [Authored] public float m_DestinationBagShadowUniformScale;
    [Authored] public float m_OriginalAlpha = 0.2f;
    [Authored] public float m_DestinationAlpha = 0.7f;
    [Authored] public Entity m_BagShadowTransform = null!;
    [Authored] public SpiralShapeParticleEmitter m_OpenBagVFX = null!;

    public void PlayAnim()
    {
        m_BagShadowTransform.LocalScale = new Vector3(m_OriginalBagShadowUniformScale);
        m_BagShadowTransform.TweenScale(m_DestinationBagShadowUniformScale, Seconds);
        if (m_BagShadowTransform.Get<MeshRenderer>() is { } shadow)
        {
            // The fade works on a copy, so other renderers that use the same material keep their
            // colour.
            var material = shadow.Material = shadow.Material.Copy();
            material.Color = material.Color.WithAlpha(m_OriginalAlpha);
            material.TweenAlpha(m_DestinationAlpha, Seconds);
        }

        m_OpenBagVFX.PlayFX();
        SoundManager.Instance.PlaySFX(GeneralSFX.UIDropBox);
    }
}
