namespace Sparkpit.Robots;

/// <summary>Events of the main screens, and of the player's robot being changed in the garage.</summary>
[EventCode]
public enum KTGeneralEventCode
{
    OnAnyTabButtonClicked,
    OnLeaderboardTabButtonClicked,
    OnShopTabButtonClicked,
    OnMainTabButtonClicked,
    OnPartTabButtonClicked,
    OnBattlepassTabButtonClicked,
    OnShowMainCanvasUI,
    OnHideMainCanvasUI,
    OnPlayButtonClicked,
    OnAnyStatChanged,
    OnShowBoosterShopUI,
    OnHideBoosterShopUI,
}
