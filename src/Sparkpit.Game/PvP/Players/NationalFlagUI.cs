/*
 * Copies the flag for the player's country code onto an image, once on waking and again at each
 * change of the code. Destruction takes the handler off, so that the manager does not go on
 * calling a destroyed component.
 */
namespace Sparkpit.PvP;

/// <summary>Keeps an image showing the player's flag.</summary>
public sealed class NationalFlagUI : Component
{
    [Authored] public NationalFlagManagerSO m_NationalFlagManagerSO = null!;
    [Authored] public Image m_NationalFlagImage = null!;

    protected override void OnWake()
    {
        m_NationalFlagManagerSO.playerCountryCode.onValueChanged += HandleCountryChanged;
        Show(m_NationalFlagManagerSO.playerCountryCode.value);
    }

    protected override void OnDestroy() => m_NationalFlagManagerSO.playerCountryCode.onValueChanged -= HandleCountryChanged;

    private void HandleCountryChanged(ValueDataChanged<string> change) => Show(change.newValue);

    private void Show(string countryCode) => m_NationalFlagImage.Sprite = m_NationalFlagManagerSO.GetNationalFlag(countryCode);
}
