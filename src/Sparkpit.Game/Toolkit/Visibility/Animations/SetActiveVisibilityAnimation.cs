namespace Sparkpit.Toolkit;

/// <summary>Switches its entity on and off, without notices. It goes by the state it remembers, not by the entity's.</summary>
public class SetActiveVisibilityAnimation : AbstractTweeningVisibilityAnimation
{
    public override void Show() => SwitchTo(VisibilityState.Visible);

    public override void ShowImmediately() => Show();

    public override void Hide() => SwitchTo(VisibilityState.Hidden);

    public override void HideImmediately() => Hide();

    private void SwitchTo(VisibilityState state)
    {
        if (m_DefaultVisibilityState != state)
        {
            m_DefaultVisibilityState = state;
            Entity.Active = state == VisibilityState.Visible;
        }
    }
}
