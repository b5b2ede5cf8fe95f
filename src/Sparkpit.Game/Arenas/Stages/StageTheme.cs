/*
 * Listens from waking on for the start and the end of a level. Both handlers go through Show,
 * which switches the listed decorations every time, but the main camera's clear mode only when the
 * flag for that event is set.
 */
using Sparkpit.PvP;

namespace Sparkpit.Arenas;

/// <summary>Hides decoration, and perhaps the sky, for as long as a level runs.</summary>
public class StageTheme : BusListener
{
    [Authored] public bool isDisabledSkyboxWhenGameStarted;
    [Authored] public bool isEnabledSkyboxWhenGameEnded;
    [Authored] public List<Entity> disabledObjectsIngame = [];

    protected override void OnWake()
    {
        Listen(KTLevelEventCode.OnLevelStart, HandleLevelStart);
        Listen(KTLevelEventCode.OnLevelEnded, HandleLevelEnded);
    }

    private void HandleLevelStart() => Show(false, switchesSky: isDisabledSkyboxWhenGameStarted);

    private void HandleLevelEnded() => Show(true, switchesSky: isEnabledSkyboxWhenGameEnded);

    private void Show(bool isShown, bool switchesSky)
    {
        // The two flags are independent: with only the first one set, the camera goes to plain
        // colour at the start and stays there after the level has ended.
        if (switchesSky)
        {
            Camera.Main?.ClearMode = isShown ? ClearMode.Sky : ClearMode.Color;
        }

        disabledObjectsIngame.ForEach(decoration => decoration.Active = isShown);
    }
}
