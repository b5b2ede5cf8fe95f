/*
 * Makes the duel button clickable once its base class, GatedPlayButton, reports it unlocked, and
 * shows the trophy group until then. It also hands the base class the tutorial event and the
 * stored flag that belong to this mode.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Starts a duel.</summary>
public class PVPPlayDuelModeButton : GatedPlayButton
{
    /// <summary>Shown while locked.</summary>
    [Authored] public Entity _unlockTrophyGroup = null!;
    [Authored] public LocalizedLabel _localizationParamsManager = null!;
    [Authored] public PPrefBoolVariable? _pPrefBoolFTUEDuel;

    protected override FTUEEventCode HighlightEvent => FTUEEventCode.OnDuelModeFTUE;

    protected override PPrefBoolVariable? HighlightFlag => _pPrefBoolFTUEDuel;

    protected override void UpdateView()
    {
        ShowThreshold(_localizationParamsManager);
        m_PlayButton.Interactable = IsUnlocked;
        _unlockTrophyGroup.Active = !IsUnlocked;
    }
}
