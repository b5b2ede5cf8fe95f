/*
 * Fills the text field with the stored name, and at the end of each edit either stores the typed
 * name or turns it down. A refusal makes the error pop up for a while and puts the stored name
 * back into the field.
 */
namespace Sparkpit.PvP;

/// <summary>Lets the player type a new name, in capitals, unless a named bot has it. It sits beside its text field.</summary>
public sealed class PlayerNameInput : Component
{
    public const int k_CharacterLimit = 13;
    public const int k_LeaderboardCharacterTruncate = 10;

    private const float MoveSeconds = 0.5f, ErrorSeconds = 2, ShakeStrength = 1;

    [Authored] public ListVariable<PersonalInfo> playerDatabase = null!;
    [Authored] public PPrefStringVariable playerName = null!;
    [Authored] public Label errorText = null!;
    [Authored] public Ease ease = Ease.BackOut;

    private TextField _field = null!;

    public Entity Error => errorText.Entity;

    protected override void OnStart()
    {
        Error.LocalScale = Vector3.Zero;
        _field = Entity.Require<TextField>();
        (_field.CharacterLimit, _field.Text) = (k_CharacterLimit, playerName.value);
        _field.Filter = character => char.ToUpperInvariant(character);
        _field.EditEnded.Add(OnEditEnded);
    }

    private void OnEditEnded(string typed)
    {
        // Finishes the tweens of an earlier refusal, whose delayed shrink could otherwise hide the
        // new error too soon.
        Error.StopTweens(complete: true);
        // The local entry is left out, so that ending an edit with the name unchanged is no clash.
        if (playerDatabase.Any(entry => !entry.isLocal && entry.name == typed))
        {
            Error.TweenShake(ShakeStrength, MoveSeconds);
            Error.TweenScale(1, MoveSeconds).Eased(ease);
            Error.TweenScale(0, MoveSeconds).Delayed(ErrorSeconds);
            _field.Text = playerName.value;
        }
        else
        {
            Error.ScaleDown(MoveSeconds);
            playerName.value = typed;
        }
    }
}
