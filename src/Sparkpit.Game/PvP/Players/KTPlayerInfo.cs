using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>A contestant and the robot that it fights with.</summary>
public class KTPlayerInfo(PersonalInfo identity, KTRobotStatsSO robot) : PlayerInfo(identity)
{
    public virtual KTRobotStatsSO robotStatsSO { get; set; } = robot;
}
