using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Moves a camera after each build of a robot, so that a long weapon or a boss stays in view.</summary>
public class RobotFraming : Component
{
    private const float Seconds = 0.35f;

    /// <summary>How much of a tall robot's excess height is met by climbing rather than by backing off.</summary>
    private const float ClimbShare = 0.4f;

    [Authored] public KTRobot robot = null!;

    /// <summary>What fits from where the camera is authored: a width, and a height above the robot's origin.</summary>
    [Authored] public Vector2 room;

    private Vector3 _offset;

    protected override void OnWake()
    {
        _offset = Entity.Position - robot.Entity.Position;
        robot.onBotSpawned += Frame;
    }

    protected override void OnDestroy() => robot.onBotSpawned -= Frame;

    private void Frame(KTChassis chassis)
    {
        var origin = robot.Entity.Position;
        var extent = new Bounds(origin, Vector3.Zero);
        foreach (var renderer in chassis.Entity.GetAllInChildren<MeshRenderer>())
        {
            extent = extent.Including(renderer.Bounds);
        }

        var excess = Math.Max(0, extent.Max.Y - origin.Y - room.Y);
        var focus = new Vector3(extent.Center.X, origin.Y + (excess * ClimbShare), origin.Z);
        var distance = Math.Max(extent.Size.X / room.X, 1 + (excess * (1 - ClimbShare) / room.Y));
        Entity.StopTweens();
        Entity.TweenPosition(focus + (_offset * distance), Seconds);
    }
}
