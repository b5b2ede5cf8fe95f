using Sparkpit.PvP;

namespace Sparkpit.Arenas;

/// <summary>Hides decoration, and perhaps the sky, for as long as a level runs.</summary>
public class StageTheme : Component
{
    [Authored] public bool isDisabledSkyboxWhenGameStarted;
    [Authored] public bool isEnabledSkyboxWhenGameEnded;
    [Authored] public List<Entity> disabledObjectsIngame = [];

    protected override void OnWake()
    {
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelStart, HandleLevelStart);
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, HandleLevelEnded);
    }

    protected override void OnDestroy()
    {
        GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelStart, HandleLevelStart);
        GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelEnded, HandleLevelEnded);
    }

    private void HandleLevelStart() => Show(false, switchesSky: isDisabledSkyboxWhenGameStarted);

    private void HandleLevelEnded() => Show(true, switchesSky: isEnabledSkyboxWhenGameEnded);

    private void Show(bool isShown, bool switchesSky)
    {
        if (switchesSky)
        {
            Camera.Main?.ClearMode = isShown ? ClearMode.Sky : ClearMode.Color;
        }

        disabledObjectsIngame.ForEach(decoration => decoration.Active = isShown);
    }
}
