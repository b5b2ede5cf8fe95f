/*
 * Runs one routine from the component's start: it pops each word in for an equal share of the two
 * seconds, then hides the label and, outside the tutorial, raises the level's start event. A
 * second routine raises the fight sound event after the same two seconds.
 */
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The three words that open a round, and the start of the fighting after them.</summary>
public class ReadyMatchCountdown : Component
{
    private const int WordCount = 3;
    private const float CountdownSeconds = 2;
    private const float PopSeconds = 0.5f;
    private const float PopFromScale = 0.5f;

    [Authored] public Label readyTMP = null!;

    /// <summary>The three words are terms.</summary>
    [Authored] public string readyString = "", setString = "", fightString = "";

    [Authored] public bool turnOffSFX;

    /// <summary>The tutorial starts its level itself.</summary>
    [Authored] public bool isFTUE;

    protected override void OnStart() => StartRoutine(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        if (!turnOffSFX)
        {
            SoundManager.Instance.PlaySFX(KTSFX.UIReadySetFight);
        }

        StartRoutine(CommonCoroutine.Delay(
            CountdownSeconds, false, () => GameEventHandler.Invoke(KTPvPEventCode.OnCountToFightSFX)));
        for (var index = WordCount; index >= 1; index--)
        {
            readyTMP.Entity.LocalScale = new Vector3(PopFromScale);
            readyTMP.Text = LexoHelper.TranslateTerm(GetString(index));
            readyTMP.Entity.TweenScale(1, PopSeconds).Eased(Ease.BackOut);
            // Each word gets 2 / 3, about 0.67 seconds, which outlasts the 0.5 second pop, so one
            // tween is over before the next word resets the scale.
            yield return Wait.Seconds(CountdownSeconds / WordCount);
        }

        readyTMP.Entity.Active = false;
        if (!isFTUE)
        {
            GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
        }
    }

    private string GetString(int index)
    {
        // Fetching the second word also raises the camera event, so ask for index 2 just once a
        // round.
        if (index == 2)
        {
            GameEventHandler.Invoke(KTPvPEventCode.OnSwitchFromReadyCamToFightCam);
        }

        return index switch { 3 => readyString, 2 => setString, 1 => fightString, _ => "" };
    }
}
