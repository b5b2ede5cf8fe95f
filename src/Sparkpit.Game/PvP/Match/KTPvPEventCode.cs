namespace Sparkpit.PvP;

/// <summary>The course of a match, from the search for a stage to the result screen, with the arguments of each event.</summary>
[EventCode]
public enum KTPvPEventCode
{
    /// <summary>A match was made: the <c>PvPMatch</c>.</summary>
    OnMatchPrepared,

    /// <summary>The countdown before a match ended: the <c>PvPMatch</c>.</summary>
    OnMatchStarted,

    /// <summary>The player has left the result screen: the <c>PvPMatch</c>.</summary>
    OnMatchCompleted,

    /// <summary>A round ended: the <c>PvPMatch</c>.</summary>
    OnRoundCompleted,

    /// <summary>The last round ended and the ranks are final: the <c>PvPMatch</c>.</summary>
    OnFinalRoundCompleted,

    /// <summary>
    /// The matchmaker found an opponent: the <see cref="KTPvPArenaSO"/>, and the opponent's
    /// <see cref="PlayerInfoVariable"/>. A battle raises it once for each opponent.
    /// </summary>
    OnOpponentFounded,

    /// <summary>Nothing raises it or hears it.</summary>
    OnBoosterUsed,

    /// <summary>Nothing raises it or hears it.</summary>
    OnEnterArena,

    /// <summary>Nothing raises it or hears it.</summary>
    OnShowArenaChoosingUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnHideArenaChoosingUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnShowArenaInfoUI,

    /// <summary>Nothing raises it or hears it.</summary>
    OnHideArenaInfoUI,

    /// <summary>
    /// The player gave a match up: true from the surrender button, or the <see cref="KTPvPMatch"/> and the opponent's
    /// <see cref="PlayerInfo"/> from the developer panel's win button. Its listeners read no argument.
    /// </summary>
    OnLeaveInMiddleOfMatch,

    /// <summary>An item of the road was unlocked: the <see cref="KTPvPArenaSO"/>, or null when that item is no arena.</summary>
    OnNewArenaUnlocked,

    /// <summary>A robot's health reached 0: the <c>KTRobot</c>.</summary>
    OnAnyPlayerDied,

    /// <summary>The countdown before a fight ended, two seconds after it began; no arguments.</summary>
    OnCountToFightSFX,

    /// <summary>
    /// A hit or a kill shook the camera: the struck <c>KTChassis</c>, the other chassis, the speed, a float, and
    /// whether to shake whatever the robots' state, a bool.
    /// </summary>
    OnShakeCamera,

    /// <summary>The fly-over of the stage ended; no arguments.</summary>
    OnCompleteCamRotation,

    /// <summary>A stage spawner started: the <c>KTPvPStageSpawner</c>.</summary>
    OnStartSearchingArena,

    /// <summary>The stage is chosen and built; no arguments.</summary>
    OnEndSearchingArena,

    /// <summary>The stage was chosen: its <c>Template&lt;KTFightingStage&gt;</c>.</summary>
    OnEventGetPrefabStage,

    /// <summary>The countdown said its second word, and the fight camera takes over; no arguments.</summary>
    OnSwitchFromReadyCamToFightCam,

    /// <summary>The result screen opened: the <c>PvPMatch</c>.</summary>
    OnShowGameOverUI,

    /// <summary>The stuck-robot check rebuilt the robots of the round; no arguments.</summary>
    OnResetBots,
}
