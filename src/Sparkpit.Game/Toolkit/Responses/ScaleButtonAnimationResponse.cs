/*
 * Tweens the entity's scale to the pressed size on pointer down and back to one on pointer up.
 */
namespace Sparkpit.Toolkit;

/// <summary>Shrinks a button while it is pressed.</summary>
public class ScaleButtonAnimationResponse : ButtonAnimationResponse
{
    [Authored] public Vector3 m_MouseDownScale = new(0.95f);
    [Authored] public AnimationConfig m_AnimationConfig = null!;

    protected override void OnPointerDown_Internal(PointerEvent pointer) => ScaleTo(m_MouseDownScale);

    protected override void OnPointerUp_Internal(PointerEvent pointer) => ScaleTo(Vector3.One);

    private void ScaleTo(Vector3 scale)
    {
        // Ends a tween that is still running, so that a quick release does not compete with the
        // press.
        Entity.StopTweens();
        Entity.TweenScale(scale, m_AnimationConfig.duration);
    }
}
