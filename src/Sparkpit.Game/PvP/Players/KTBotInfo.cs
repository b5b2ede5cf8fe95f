using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>A contestant that the computer drives.</summary>
public class KTBotInfo(PersonalInfo identity, KTRobotStatsSO robot, KT_AIProfile? profile) : KTPlayerInfo(identity, robot)
{
    public KT_AIProfile? aiProfile { get; set; } = profile;
}
