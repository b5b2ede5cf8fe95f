/*
 * Writes the player's name to a label on waking and again at each change of the stored name, until
 * destruction takes the handler off.
 */
namespace Sparkpit.PvP;

/// <summary>Keeps a label showing the player's name.</summary>
public sealed class PlayerNameUI : Component
{
    [Authored] public PPrefStringVariable playerName = null!;
    [Authored] public Label nameText = null!;

    protected override void OnWake()
    {
        (nameText.IsPlain, nameText.Text) = (true, playerName.value);
        playerName.onValueChanged += OnNameChanged;
    }

    protected override void OnDestroy() => playerName.onValueChanged -= OnNameChanged;

    private void OnNameChanged(ValueDataChanged<string> change) => nameText.Text = change.newValue;
}
