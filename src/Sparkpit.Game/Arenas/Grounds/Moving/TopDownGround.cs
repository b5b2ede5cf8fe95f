using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A lift, which sets off upwards.</summary>
public class TopDownGround : PlatformGround
{
    /// <summary>Seconds; counts down.</summary>
    [Authored] public float delayStart = 2;

    protected override Vector3 OriginSide => Vector3.Down;

    /// <summary>A gripped robot is carried too, or the floor would rise through it.</summary>
    protected override bool ActsOn(KTChassis chassis) => true;

    protected override void OnPhysicsStep()
    {
        if (delayStart > 0)
        {
            delayStart -= Time.PhysicsDelta;
            return;
        }

        base.OnPhysicsStep();
    }
}
