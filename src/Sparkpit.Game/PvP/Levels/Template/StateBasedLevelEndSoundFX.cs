/*
 * Plays one of two sounds when the state becomes GameEnded, by the session's outcome; either may
 * be left unset.
 */
namespace Nimbrel.Template;

/// <summary>Sounds a level's outcome.</summary>
public sealed class StateBasedLevelEndSoundFX : StateReaction
{
    [Authored] public AudioSource? winSound;
    [Authored] public AudioSource? loseSound;

    protected override void HandleStateChanged()
    {
        if (HasEnded)
        {
            (IsWon ? winSound : loseSound)?.Play();
        }
    }
}
