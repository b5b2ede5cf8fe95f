using Sparkpit.Content.Catalogue;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>
/// Builds any robot on the spot, apart from the player's loadout and from matchmaking: for the test ring and for tests.
/// </summary>
public static class CustomRobots
{
    /// <summary>
    /// A copy of a chassis with parts in its slots, in order. Wheels fill every wheel slot; a boss keeps its own parts.
    /// </summary>
    public static KTChassisSO With(this KTChassisSO chassis, params KTPartSO[] parts)
    {
        var copy = chassis.CloneChassisSO();
        var spare = parts.ToList();
        foreach (var slot in copy.AllPartSlots.Where(_ => !chassis.IsSpecial))
        {
            var part = spare.Find(candidate => candidate.PartType == slot.PartType);
            slot.PartVariableSO.value = slot.PartType == KTPartType.Wheels ? part ?? WheelParts.Scout : part;
            if (part is { PartType: not KTPartType.Wheels })
            {
                spare.Remove(part);
            }
        }

        return copy;
    }

    /// <summary>Gives an unbuilt or built robot that chassis at full health, free to drive at once.</summary>
    public static KTRobot BuildAs(this KTRobot robot, KTChassisSO chassis)
    {
        robot.currentChassisInUse = new ItemSOVariable { value = chassis };
        robot.robotStats = new KTRobotStatsSO { chassisInUse = robot.currentChassisInUse };
        robot.BuildRobot();
        robot.ChassisInstance!.CarPhysics.CanMove = true;
        return robot;
    }
}
