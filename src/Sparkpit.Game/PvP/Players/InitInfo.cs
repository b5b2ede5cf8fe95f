/*
 * On waking, fills the enemy variable with a bot made of a random identity and the authored robot
 * and driver.
 */
using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Sets up the opponent of a scene that has no matchmaking.</summary>
public class InitInfo : Component
{
    [Authored] public PlayerInfoVariable enemyInfo = null!;
    [Authored] public PlayerDatabaseSO personalInfos = null!;
    [Authored] public KTRobotStatsSO enemyStatSO = null!;
    [Authored] public KT_AIProfile profile = null!;

    protected override void OnWake() => enemyInfo.value = new KTBotInfo(GetRandomPersonalInfo(), enemyStatSO, profile);

    /// <summary>
    /// Subclasses can supply another identity; the difficulty given here does not affect the
    /// authored driver.
    /// </summary>
    protected virtual PersonalInfo GetRandomPersonalInfo() => personalInfos.GetRandomAnonymousBotInfo(DifficultyType.Medium);
}
