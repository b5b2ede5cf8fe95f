namespace Sparkpit.Screens;

/// <summary>A switch for a stored preference, with its state in words, and in its icon when it has one for each state.</summary>
public sealed class SettingsMenuToggleButton : Component
{
    [Authored] public PPrefBoolVariable m_PPrefBool = null!;
    [Authored] public Toggle m_Toggle = null!;
    [Authored] public Label m_ToggleStateText = null!;

    /// <summary>Optional: the row's icon, which shows <see cref="m_OffIcon"/> while the preference is off.</summary>
    [Authored] public Image? m_Icon;
    [Authored] public Sprite? m_OnIcon, m_OffIcon;

    public void ToggleAction(bool isOn)
    {
        m_PPrefBool.value = isOn;
        ShowState();
    }

    protected override void OnEnable()
    {
        m_Toggle.Changed.Add(ToggleAction);
        m_Toggle.IsOn = m_PPrefBool.value;
        ShowState();
    }

    protected override void OnDisable() => m_Toggle.Changed.Remove(ToggleAction);

    private void ShowState()
    {
        var on = m_PPrefBool.value;
        m_ToggleStateText.Text = LexoHelper.TranslateTerm(on ? LexoTerm.Settings_ON : LexoTerm.Settings_OFF);
        if (m_Icon != null && m_OnIcon != null && m_OffIcon != null)
            m_Icon.Sprite = on ? m_OnIcon : m_OffIcon;
    }
}
