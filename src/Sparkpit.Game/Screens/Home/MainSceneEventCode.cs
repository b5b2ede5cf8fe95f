namespace Sparkpit.Screens;

/// <summary>What the dock and the main tab announce. None has arguments unless it says so.</summary>
[EventCode]
public enum MainSceneEventCode
{
    OnClickButtonLeaderBoard,
    OnClickButtonShop,
    OnClickButtonMain,
    OnClickButtonCharacter,
    OnClickButtonBattlePass,

    /// <summary>On every change of tab, before the tab's own member.</summary>
    OnClickOnAnyButton,

    /// <summary>The selected tab was chosen again.</summary>
    OnClickOnSelectingButton,
    OnShowPlayModePanel,

    /// <summary>Asks the dock for a tab: [<see cref="ButtonType"/>].</summary>
    OnManuallyClickButton,
}
