namespace Sparkpit.Robots;

/// <summary>What happens to a robot, with the arguments of each event.</summary>
[EventCode]
public enum RobotStatusEventCode
{
    /// <summary>The robot, the entity of its base body, and whether this is its first build.</summary>
    OnModelSpawned,

    /// <summary>The robot, when it is torn down to be built again.</summary>
    OnModelDespawned,

    /// <summary>The pushed chassis, the attacker's chassis or null, and the speed that the push led to.</summary>
    OnRobotReceiveForce,

    /// <summary>The robot, the damage, the force and the attacker.</summary>
    OnRobotDamaged,

    /// <summary>The robot.</summary>
    OnRobotImmobilized,

    /// <summary>The robot.</summary>
    OnRobotRecoveredFromImmobilized,

    /// <summary>Whether it is now visible, and the identity of the object that says so.</summary>
    OnRobotVisibleOnScreen,
}
