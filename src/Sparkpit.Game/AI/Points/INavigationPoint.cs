using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>Anything that a bot can drive to.</summary>
public interface INavigationPoint
{
    /// <summary>Whether it may be chosen and followed now.</summary>
    bool IsAvailable();

    bool IsRobotReached(KTRobot robot);

    PointType GetPointType();

    /// <summary>In world space.</summary>
    Vector3 GetTargetPoint();
}
