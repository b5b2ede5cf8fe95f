/*
 * Defines the podium templates for the player and the opponents, and the spawner that holds both.
 * The templates share Stand, which fits a robot on a turntable and gives it a private studio with
 * its own sun and camera; they differ in mesh, yaw and how the robot is set up. The whole row sits
 * far behind the stage, out of the way of the fight.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The turntables on which robots pose before a fight. Rivals face one another across the picture.</summary>
public static class Podiums
{
    private const float Radius = 2.7f, Height = 0.36f;
    private const float Turn = 48, Elevation = 21, Distance = 15.5f, BossDistance = 18;

    private static readonly Vector3 s_offStage = new(0, 0, -1000);
    /// <summary>
    /// Built on first use and then shared by the podiums of this colour, so the mesh must not be
    /// altered through one of them.
    /// </summary>
    private static readonly Lazy<Mesh> s_blue = new(() => Turntable(Finishes.CyanLamp));
    private static readonly Lazy<Mesh> s_red = new(() => Turntable(Finishes.Ember));

    public static Template<KTModelRenderer> PlayerPodium => Template.Define(() =>
    {
        var rig = Stand(new KTModelRenderer { buildOnStart = true }.OfPlayer(), s_blue.Value, yaw: 180 - Turn);

        // Opponents take the spawner's own place and those to its left.
        rig.Entity.LocalPosition = new Vector3(12, 0, 0);
        return rig;
    });

    public static Template<KTModelRenderer> OpponentPodium =>
        Template.Define(() => Stand(new KTModelRenderer(), s_red.Value, yaw: 180 + Turn));

    public static Entity NewSpawner() => new Entity("Podiums") { LocalPosition = s_offStage }
        .Add(new KTModelRendererSpawner { playerRendererTemplate = PlayerPodium, opponentRendererTemplate = OpponentPodium })
            .Entity;

    /// <summary>
    /// Yaw is the robot's heading about 180: the player gets 132 and opponents 228, so they turn 48
    /// degrees to opposite sides.
    /// </summary>
    private static KTModelRenderer Stand(KTModelRenderer robot, Mesh turntable, float yaw)
    {
        var root = RobotTemplates.Fit(robot, "Podium", GameLayers.PlayerPart).Entity;
        root.LocalRotation = Quaternion.Euler(0, yaw, 0);
        // The turntable is centred on its origin, so lowering it by half its height brings its top
        // level with FloorY, where the robot stands.
        var floor = root.AddChild("Turntable", new Vector3(0, ChassisModel.FloorY - (Height / 2), 0));
        floor.Layer = GameLayers.Ground;
        floor.Add(new MeshRenderer { Mesh = turntable, CastsShadow = false });
        floor.Add(new BoxCollider { Size = new Vector3(7, Height, 7) });

        // The studio is turned back, so that it looks across the row of podiums and sees only this one.
        var studio = root.AddChild("Studio", new Vector3(0, 0.45f, 0));
        studio.LocalRotation = Quaternion.Euler(0, -yaw, 0);
        var (sun, view) = (studio.AddChild("Sun"), Quaternion.Euler(Elevation, 0, 0));
        // Half the robot's turn, with its sign: -24 degrees for the player and 24 for an opponent,
        // so the light is mirrored as the poses are.
        sun.LocalRotation = Quaternion.Euler(48, (yaw - 180) / 2, 0);
        var camera = studio.AddChild("Camera");
        // The viewpoints below are turned by the same view, so the camera backs away along its own
        // line of sight. For 15.5 at 21 degrees that is about 5.6 up and 14.5 back.
        camera.LocalRotation = view;
        (robot.viewpoint, robot.bossViewpoint) =
            (view * new Vector3(0, 0, -Distance), view * new Vector3(0, 0.5f, -BossDistance));
        (robot.isPreview, robot.renderCamera) = (true, camera.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 24,
            Far = 2 * Distance,
            ClearMode = ClearMode.Color,
            Atmosphere = Portrait.Studio,
            Sun = sun.Add(new Sun { IsPrivate = true, ShadowStrength = 0.7f, ShadowDistance = BossDistance + 4 }),
        }));
        return robot;
    }

    private static Mesh Turntable(Finish light)
    {
        const int Sides = 32;
        // The grey disc spans 0.15 to 0.19 and so stands 0.01 above the frame's top at 0.18, which
        // keeps the two faces from coinciding. The rivets sit at 2.49, between the disc's edge at
        // 2.34 and the lamp's inner edge at 2.6.
        Solid turntable =
        [
            Rounds.Cylinder(Radius, Height, Finishes.Frame, Sides, bevel: 0.08f),
            Rounds.Cylinder(Radius - 0.36f, 0.04f, Finishes.Matt(0x8893B4), Sides, bevel: 0).At(0, (Height / 2) - 0.01f, 0),
            Rounds.Tube(Radius + 0.02f, Radius - 0.1f, 0.09f, light, Sides),
            Fittings.Rivet(0.08f).At(0, Height / 2, Radius - 0.21f).Ring(16),
        ];
        return turntable.ToMesh(shade: 0);
    }
}
