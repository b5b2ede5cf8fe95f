namespace Sparkpit.Robots;

/// <summary>What happens to a robot, with the arguments of each event.</summary>
[EventCode]
public enum RobotStatusEventCode
{
    /// <summary>
    /// A robot was built, at the end of every build: the <see cref="KTRobot"/>, the entity of its base body, and whether
    /// this is its first build, a bool.
    /// </summary>
    OnModelSpawned,

    /// <summary>A robot is torn down to be built again: the <see cref="KTRobot"/>.</summary>
    OnModelDespawned,

    /// <summary>
    /// A chassis was pushed: the pushed <see cref="KTChassis"/>, the attacker's chassis or null for a hazard, and the
    /// speed, a float, that the push led to.
    /// </summary>
    OnRobotReceiveForce,

    /// <summary>
    /// A robot took damage: the <see cref="KTRobot"/>, the damage and the force, two floats, and the
    /// <see cref="IAttackable"/> that struck it.
    /// </summary>
    OnRobotDamaged,

    /// <summary>A robot is stuck: the <see cref="KTRobot"/>.</summary>
    OnRobotImmobilized,

    /// <summary>A stuck robot moves again: the <see cref="KTRobot"/>.</summary>
    OnRobotRecoveredFromImmobilized,

    /// <summary>
    /// A model came into some camera's view or left them all: whether it is now visible, a bool, and the entity that says
    /// so. Nothing hears it.
    /// </summary>
    OnRobotVisibleOnScreen,
}
