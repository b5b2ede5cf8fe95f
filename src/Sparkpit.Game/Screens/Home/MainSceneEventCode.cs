namespace Sparkpit.Screens;

/// <summary>What the dock and the main tab announce, with the arguments of each event.</summary>
[EventCode]
public enum MainSceneEventCode
{
    /// <summary>The dock's Leaderboard tab was chosen; no arguments.</summary>
    OnClickButtonLeaderBoard,

    /// <summary>No arguments; the dock has no Shop tab, so nothing raises it or hears it.</summary>
    OnClickButtonShop,

    /// <summary>The dock's Main tab was chosen; no arguments.</summary>
    OnClickButtonMain,

    /// <summary>The dock's Garage tab was chosen; no arguments.</summary>
    OnClickButtonCharacter,

    /// <summary>No arguments; the dock has no Battle Pass tab, so nothing raises it or hears it.</summary>
    OnClickButtonBattlePass,

    /// <summary>On every change of tab, before the tab's own member; no arguments.</summary>
    OnClickOnAnyButton,

    /// <summary>The selected tab was chosen again; no arguments. Nothing hears it.</summary>
    OnClickOnSelectingButton,

    /// <summary>The play-mode panel was shown; no arguments.</summary>
    OnShowPlayModePanel,

    /// <summary>Asks the dock for a tab: its <see cref="ButtonType"/>.</summary>
    OnManuallyClickButton,
}
