using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Enters the player as a contestant, before anything else in the scene starts.</summary>
public sealed class LocalPlayerInfoSetter : Component
{
    [Authored] public PlayerDatabaseSO m_PlayerDatabaseSO = null!;
    [Authored] public KTRobotStatsSO m_RobotStatsOfLocalPlayer = null!;
    [Authored] public PlayerInfoVariable m_PlayerInfoOfLocalPlayer = null!;

    protected override int StartOrder => -100;

    protected override void OnStart() =>
        m_PlayerInfoOfLocalPlayer.value = new KTPlayerInfo(m_PlayerDatabaseSO.localPlayerPersonalInfo, m_RobotStatsOfLocalPlayer);
}
