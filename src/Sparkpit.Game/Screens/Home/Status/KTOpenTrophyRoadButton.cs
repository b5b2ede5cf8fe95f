/*
 * Puts the progress from the base class, OpenTrophyRoadButton, on a rounded bar and adds the arena
 * number. A click only raises OnTrophyRoadOpened, and opening the road is left to whoever listens
 * for it.
 */
using Nimbrel.PvP.TrophyRoad;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Opens the trophy road, and says which arena the player has reached.</summary>
public sealed class KTOpenTrophyRoadButton : OpenTrophyRoadButton
{
    [Authored] public Button openButton = null!;
    [Authored] public RoundedProgressBar roundedProgressBar = null!;
    [Authored] public CurrentHighestArenaVariable currentHighestArenaVariable = null!;
    [Authored] public LocalizedLabel arenaTxtParamsManager = null!;

    protected override void OnWake()
    {
        base.OnWake();
        openButton.Clicked.Add(OnOpenTrophyRoad);
    }

    protected override void ShowProgress(float current)
    {
        roundedProgressBar.fillAmount = current;
        // The arena index counts from 0, so index 0 is shown as 1.
        arenaTxtParamsManager.SetParameter("Index", (currentHighestArenaVariable.value.index + 1).ToPlainText());
    }

    private static void OnOpenTrophyRoad() => GameEventHandler.Invoke(TrophyRoadEventCode.OnTrophyRoadOpened);
}
