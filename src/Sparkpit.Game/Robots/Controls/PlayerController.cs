/*
 * Turns the joystick and the brake button into input for the player's vehicle at each update, and
 * moves its treads to match. The base class supplies the vehicle, and OnPlayerSpawned looks up the
 * tread handle, which may be missing. The button handlers set isUsingBrake and OnUpdate reads it:
 * it overrides the throttle but not the steering.
 */
using KTAnalyticsEvents;
using Sparkpit.Analytics;

namespace Sparkpit.Robots;

/// <summary>
/// Steers the player's robot where the stick points on the screen, at full throttle, or backwards while reverse is held.
/// </summary>
public class PlayerController : LocalRobotControl
{
    private const string ReverseFeature = "ReverseCar";

    [Authored] public Joystick joystick = null!;
    [Authored] public HoldButton? brakeButton;

    private WheelTankHandle? _wheelTankHandle;
    private bool isUsingBrake;

    protected override void OnWake()
    {
        base.OnWake();
        brakeButton?.OnButtonHold += HandleBrakeButtonHold;
        brakeButton?.OnButtonRelease += HandleBrakeButtonRelease;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        brakeButton?.OnButtonHold -= HandleBrakeButtonHold;
        brakeButton?.OnButtonRelease -= HandleBrakeButtonRelease;
    }

    protected override void OnUpdate()
    {
        if (player.OrNull() is not { } car)
        {
            return;
        }

        var stick = new Vector3(joystick.Horizontal, 0, joystick.Vertical);
        // Takes the stick from the camera's axes to the world's, so that up on the stick means
        // away from the viewer. Without a main camera the stick counts as a world direction.
        var joyStickdir = (Camera.Main?.Entity.TransformDirection(stick) ?? stick).Flat;
        // A normalized direction has length 1, so a light push gives the same throttle as a full
        // one.
        car.accelInput = isUsingBrake ? -1 : joyStickdir.Normalized.Length();
        // The sideways share of the direction: 1 to the robot's right, -1 to its left, 0 straight
        // ahead or behind.
        car.rotationInput = Vector3.Dot(car.Entity.Right, joyStickdir.Normalized);
        car.inputDir = joyStickdir;
        _wheelTankHandle.OrNull()?.RunWheelJoyStick(car.rotationInput);
    }

    protected override void OnPlayerSpawned(Entity body) => _wheelTankHandle = body.GetInParent<WheelTankHandle>();

    protected override void OnCarImmobilized()
    {
        // Controls that are switched off never see the finger lift.
        if (isUsingBrake)
        {
            HandleBrakeButtonRelease();
        }

        Entity.Active = false;
    }

    /// <summary>
    /// The base class also calls this when the bots are reset, whether or not the vehicle was
    /// immobilized.
    /// </summary>
    protected override void OnCarRecoveredFromImmobilized() => Entity.Active = true;

    private void HandleBrakeButtonHold()
    {
        // Before the robot is built a press is ignored, and it is not remembered for later.
        if (player is not null)
        {
            (isUsingBrake, player.accelInput) = (true, -1);
            _wheelTankHandle.OrNull()?.RunWheelBack();
            CharacterUIEvent.LogFeatureUsed(KTAnalyticsManager.Instance, ReverseFeature);
        }
    }

    private void HandleBrakeButtonRelease()
    {
        isUsingBrake = false;
        player?.accelInput = 0;
        _wheelTankHandle.OrNull()?.StopWheel();
    }
}
