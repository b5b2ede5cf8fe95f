using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>An obstacle that hurts what it meets fast enough on its right side, and each robot only so often.</summary>
public class ImpactCollideObstalcePart : PartBehaviour
{
    private const float Cooldown = 0.5f;

    /// <summary>The least closing speed along the obstacle's own x axis.</summary>
    [Authored] public float minForcePower = 10;

    private readonly Dictionary<KTRobot, float> robotLastTimeCauseDamageDict = [];

    public override bool IsAbleToDealDamage(Contact collision, out QueryResult result)
    {
        result = QueryResult.Default;
        if (-Vector3.Dot(collision.RelativeVelocity, Entity.Right) < minForcePower)
        {
            return false;
        }

        if (collision.Body?.Entity.Get<KTPart>()?.RobotChassis?.Robot is not { } robot)
        {
            return true;
        }

        if (Time.Now - robotLastTimeCauseDamageDict.GetValueOrDefault(robot) < Cooldown)
        {
            return false;
        }

        robotLastTimeCauseDamageDict[robot] = Time.Now;
        return true;
    }
}
