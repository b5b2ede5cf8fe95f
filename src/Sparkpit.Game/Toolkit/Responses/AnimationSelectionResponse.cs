namespace Sparkpit.Toolkit;

/// <summary>Shows an animated element while its cell is selected.</summary>
public class AnimationSelectionResponse : Component, ISelectionResponse
{
    [Authored] public AbstractTweeningVisibilityAnimation m_TweeningVisibilityAnimation = null!;

    public void Select(bool isForceSelect = false) => m_TweeningVisibilityAnimation.Show();

    public void Deselect() => m_TweeningVisibilityAnimation.Hide();
}
