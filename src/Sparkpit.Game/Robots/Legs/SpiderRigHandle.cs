namespace Sparkpit.Robots;

/// <summary>Joints a leg rig that has a body of its own to the vehicle, once the robot is built.</summary>
public class SpiderRigHandle : Component
{
    private Joint? _fixedJoint;

    protected override void OnWake() => _fixedJoint = Entity.GetInChildren<Joint>();

    protected override void OnStart() => StartRoutine(CommonCoroutine.Wait(Wait.NextFrame, Connect));

    private void Connect()
    {
        if (Entity.Get<KTPart>()?.RobotChassis is { } chassis)
        {
            _fixedJoint?.ConnectedBody = chassis.CarPhysics.CarRb;
        }
    }
}
