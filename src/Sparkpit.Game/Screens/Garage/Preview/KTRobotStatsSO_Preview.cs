using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>The stats of the preview robot. Nothing is cached, so they follow every rebuild.</summary>
public class KTRobotStatsSO_Preview : KTRobotStatsSO
{
    public override IPartStats stats => new CompoundRobotStats(statsOfRobot);

    public override Dictionary<KTPartSlot, IPartStats> statsOfRobot => GetRobotPartStats();
}
