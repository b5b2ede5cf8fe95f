/*
 * Holds the settings of a test match: a scripted robot for each side, a driver and a score
 * multiplier. OnChangePlayerScriptBot copies the player's scripted robot into the stored loadout
 * variables, and GetPlayerScore rates whatever those variables hold. An edited script therefore
 * affects the score only after it has been stored.
 */
using Sparkpit.AI;

namespace Sparkpit.PvP;

/// <summary>In developer mode, replaces matchmaking with one hand-picked opponent and stops the match clock.</summary>
public sealed class TestMatchMakingSO : Asset
{
    [Authored] public bool isTest;
    [Authored] public bool isFakeStats;
    [Authored] public PPrefChassisSOVariable playerChassisSO = null!;
    [Authored] public PPrefItemSOVariable playerFrontSO = null!;
    [Authored] public PPrefItemSOVariable playerUpperSO_1 = null!;
    [Authored] public PPrefItemSOVariable playerUpperSO_2 = null!;
    [Authored] public PPrefItemSOVariable playerWheelSO_1 = null!;
    [Authored] public PPrefItemSOVariable playerWheelSO_2 = null!;
    [Authored] public ScriptedBot playerScriptedBot;
    [Authored] public ScriptedBot enemyScriptedBot;
    [Authored] public KT_AIProfile? _AIProfile;
    [Authored] public float scoreMultiplier = 1;

    /// <summary>
    /// The authored flag alone has no effect here; developer mode must be on as well.
    /// </summary>
    public bool IsTest => isTest && GameDataSO.Instance.isDevMode;

    /// <summary>Stores <see cref="playerScriptedBot"/> as the player's loadout.</summary>
    public void OnChangePlayerScriptBot() =>
        (playerChassisSO.value, playerWheelSO_1.value, playerWheelSO_2.value,
            playerUpperSO_1.value, playerUpperSO_2.value, playerFrontSO.value)
            = playerScriptedBot;

    public float GetPlayerScore()
    {
        // An empty slot, or an item of another type, becomes null and is left out. ToDesign also
        // drops parts the chassis has no slot for, so a second wheel on a chassis with one wheel
        // slot adds nothing to the score.
        var loadout = new ScriptedBot(
            playerChassisSO.value as KTChassisSO,
            playerWheelSO_1.value as KTPartSO,
            playerWheelSO_2.value as KTPartSO,
            playerUpperSO_1.value as KTPartSO,
            playerUpperSO_2.value as KTPartSO,
            playerFrontSO.value as KTPartSO).ToDesign();
        // Without a chassis there is no design, and the score is 0.
        return loadout is null ? 0 : RobotStatsCalculator.CalCombinationStatsScore(false, loadout.Chassis, loadout.Parts);
    }
}
