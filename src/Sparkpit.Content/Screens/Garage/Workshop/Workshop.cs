using Sparkpit.Content.Robots;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>
/// The room behind the main scene's screens. It has two bays: the player's robot stands on the podium, and the garage's
/// preview on the service pad.
/// </summary>
public sealed record Workshop(Camera Camera, VirtualCamera MainCamera, VirtualCamera GarageCamera)
{
    /// <summary>The preview is put away this long after the garage is left, so the move must be over by then.</summary>
    private const float BlendSeconds = 0.5f;
    private const float RobotYaw = 218;

    public static Workshop AddTo(Scene scene)
    {
        var view = scene.Add(new Entity("Camera") { Tag = Camera.MainTag });
        var camera = view.Add(new Camera { Far = 80 });
        view.Add(new CameraBrain { DefaultBlendTime = BlendSeconds });
        view.Add(new AudioListener());
        Light(scene);
        scene.Add(WorkshopRoom.Build());
        var saved = RobotTemplates.Preview.Copy();
        saved.buildOnStart = false;
        saved.Entity.Add(new PodiumRobot());
        Stand(scene, saved, WorkshopRoom.Podium);
        Stand(scene, GaragePreview.NewRobot(), WorkshopRoom.ServicePad);
        return new Workshop(
            camera,
            Watch(scene, "Main camera", WorkshopRoom.Podium + new Vector3(0, 5.2f, -14.5f), pitch: 21, priority: 0),
            Watch(scene, "Garage camera", WorkshopRoom.ServicePad + new Vector3(0, 5.6f, -16), pitch: 26, priority: -1));
    }

    private static void Light(Scene scene)
    {
        scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(52, 28, 0) })
            .Add(new Sun { Color = Color.Hex(0xFFF1DC), ShadowDistance = 32 });
        var night = Color.Hex(0x141A33);
        scene.Add(new Entity("Sky")).Add(new Sky { Atmosphere = new() { Zenith = night, Horizon = night, Nadir = night } });
    }

    private static void Stand(Scene scene, KTRobot robot, Vector3 floor)
    {
        robot.Entity.LocalPosition = floor - (Vector3.Up * ChassisModel.FloorY);
        robot.Entity.LocalRotation = Quaternion.Euler(0, RobotYaw, 0);
        scene.Add(robot.Entity);
    }

    private static VirtualCamera Watch(Scene scene, string name, Vector3 from, float pitch, int priority) =>
        scene.Add(new Entity(name) { LocalPosition = from, LocalRotation = Quaternion.Euler(pitch, 0, 0) })
            .Add(new VirtualCamera { Priority = priority, FieldOfView = 40 });
}
