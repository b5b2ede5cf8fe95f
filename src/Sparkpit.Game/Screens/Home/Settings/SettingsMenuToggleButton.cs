namespace Sparkpit.Screens;

/// <summary>A switch for a stored preference, with its state in words.</summary>
public sealed class SettingsMenuToggleButton : Component
{
    [Authored] public PPrefBoolVariable m_PPrefBool = null!;
    [Authored] public Toggle m_Toggle = null!;
    [Authored] public Label m_ToggleStateText = null!;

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

    private void ShowState() =>
        m_ToggleStateText.Text = LexoHelper.TranslateTerm(m_PPrefBool.value ? LexoTerm.Settings_ON : LexoTerm.Settings_OFF);
}
