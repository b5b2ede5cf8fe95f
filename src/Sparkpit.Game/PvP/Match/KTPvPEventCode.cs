namespace Sparkpit.PvP;

/// <summary>The course of a match, from the search for a stage to the result screen.</summary>
[EventCode]
public enum KTPvPEventCode
{
    /// <summary>[match]</summary>
    OnMatchPrepared,

    /// <summary>[match]</summary>
    OnMatchStarted,

    /// <summary>[match]; the player has left the result screen.</summary>
    OnMatchCompleted,

    /// <summary>[match]</summary>
    OnRoundCompleted,

    /// <summary>[match]; the ranks are final.</summary>
    OnFinalRoundCompleted,

    /// <summary>[arena, the opponent's <see cref="PlayerInfoVariable"/>]</summary>
    OnOpponentFounded,
    OnBoosterUsed,
    OnEnterArena,
    OnShowArenaChoosingUI,
    OnHideArenaChoosingUI,
    OnShowArenaInfoUI,
    OnHideArenaInfoUI,

    /// <summary>[true] on surrender; [match, opponent] from the developer panel.</summary>
    OnLeaveInMiddleOfMatch,

    /// <summary>[arena]</summary>
    OnNewArenaUnlocked,

    /// <summary>[robot]</summary>
    OnAnyPlayerDied,
    OnCountToFightSFX,
    OnShakeCamera,
    OnCompleteCamRotation,

    /// <summary>[stage spawner]</summary>
    OnStartSearchingArena,
    OnEndSearchingArena,

    /// <summary>[stage template]</summary>
    OnEventGetPrefabStage,
    OnSwitchFromReadyCamToFightCam,

    /// <summary>[match]</summary>
    OnShowGameOverUI,
    OnResetBots,
}
