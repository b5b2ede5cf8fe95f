namespace Sparkpit.Robots;

/// <summary>
/// Events of the main screens, and of the player's robot being changed in the garage, with the arguments of each event.
/// </summary>
[EventCode]
public enum KTGeneralEventCode
{
    /// <summary>Nothing raises it or hears it.</summary>
    OnAnyTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnLeaderboardTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnShopTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnMainTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnPartTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnBattlepassTabButtonClicked,

    /// <summary>Nothing raises it or hears it.</summary>
    OnShowMainCanvasUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnHideMainCanvasUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnPlayButtonClicked,

    /// <summary>The garage equipped, took off or upgraded a part, so the player's robot stats rebuild; no arguments.</summary>
    OnAnyStatChanged,

    /// <summary>Nothing raises it or hears it.</summary>
    OnShowBoosterShopUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnHideBoosterShopUI,
}
