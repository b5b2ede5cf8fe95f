namespace Sparkpit.Toolkit;

/// <summary>
/// Makes the toggle on its entity look like a switch: the handle mirrors its place and the background changes colour.
/// </summary>
public class CustomToggle : Component
{
    [Authored] public UiEntity m_UIHandleRectTransform = null!;
    [Authored] public Image m_Background = null!;
    [Authored] public Color m_BackgroundONColor;
    [Authored] public Color m_BackgroundOFFColor;

    private Toggle m_Toggle = null!;
    private Vector2 m_HandlePosition;

    protected override void OnWake()
    {
        m_Toggle = Entity.Require<Toggle>();
        m_HandlePosition = m_UIHandleRectTransform.AnchoredPosition;
        m_Toggle.Changed.Add(OnSwitch);
        if (m_Toggle.IsOn)
        {
            OnSwitch(true);
        }
    }

    private void OnSwitch(bool on)
    {
        m_UIHandleRectTransform.AnchoredPosition = on ? -m_HandlePosition : m_HandlePosition;
        m_Background.Color = on ? m_BackgroundONColor : m_BackgroundOFFColor;
    }
}
