using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>A short vibration for each hit that the player takes or deals, and a stronger one for a hard hit.</summary>
public class PvPFightingHapticController : BusListener
{
    [Authored] public float m_ForceThreshold = 20;

    protected override void OnWake() => Listen(RobotStatusEventCode.OnRobotDamaged, HandleRobotDamaged);

    private void HandleRobotDamaged(object[] parameters)
    {
        if (parameters is [KTRobot robot, float and > 0, float force, var attacker, ..]
            && (robot.RobotLayer == GameLayers.PlayerPart || attacker is KTPart { Entity.Layer: GameLayers.PlayerPart }))
        {
            HapticManager.Instance.PlayFlashHaptic(force >= m_ForceThreshold ? HapticTypes.Failure : HapticTypes.MediumImpact);
        }
    }
}
