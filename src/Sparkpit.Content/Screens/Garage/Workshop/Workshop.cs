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
        var mainCamera = Exhibit(scene, "Main camera", saved, WorkshopRoom.Podium, new(0, 5.2f, -14.5f), pitch: 21);
        mainCamera.Entity.Add(new RobotFraming { robot = saved, room = new(5.8f, 2) });
        var preview = GaragePreview.NewRobot();
        var garageCamera = Exhibit(scene, "Garage camera", preview, WorkshopRoom.ServicePad, new(0, 5.6f, -16), pitch: 25.2f);
        garageCamera.Entity.Add(new RobotFraming { robot = preview, room = new(5.6f, 1.8f) });
        garageCamera.Priority = -1;
        return new Workshop(camera, mainCamera, garageCamera);
    }

    private static void Light(Scene scene)
    {
        scene.Add(new Entity("Sun") { LocalRotation = Quaternion.Euler(52, 28, 0) })
            .Add(new Sun { Color = Color.Hex(0xFFF1DC), ShadowDistance = 42 });
        var night = Color.Hex(0x141A33);
        scene.Add(new Entity("Sky")).Add(new Sky { Atmosphere = new() { Zenith = night, Horizon = night, Nadir = night } });
    }

    /// <summary>Stands a robot on a floor, and gives the camera that watches it from some way off.</summary>
    private static VirtualCamera Exhibit(Scene scene, string name, KTRobot robot, Vector3 floor, Vector3 from, float pitch)
    {
        robot.Entity.LocalPosition = floor - (Vector3.Up * ChassisModel.FloorY);
        robot.Entity.LocalRotation = Quaternion.Euler(0, RobotYaw, 0);
        scene.Add(robot.Entity);
        return scene.Add(new Entity(name) { LocalPosition = floor + from, LocalRotation = Quaternion.Euler(pitch, 0, 0) })
            .Add(new VirtualCamera { FieldOfView = 40 });
    }
}
