namespace Sparkpit.Toolkit;

/// <summary>Gives a haptic flash when the player selects its cell.</summary>
public class HapticSelectionResponse : Component, ISelectionResponse
{
    [Authored] public HapticTypes hapticType;

    public void Select(bool isForceSelect = false)
    {
        if (!isForceSelect)
        {
            HapticManager.Instance.PlayFlashHaptic(hapticType);
        }
    }

    public void Deselect()
    {
    }
}
