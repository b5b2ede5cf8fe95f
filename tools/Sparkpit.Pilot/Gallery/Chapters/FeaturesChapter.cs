/*
 * Photographs stage features one at a time from a table of scenes. For each scene, Photograph
 * builds the feature at the origin, lays a floor under it, adds a robot, raises the level start
 * event, lets the scene's seconds pass and takes the picture under the scene's name. Both feature
 * and robot are destroyed before the next scene, so the scenes share only the studio and its
 * camera, which are set once at the start. One scene, "smashed", has an extra step that damages
 * its props just before the shot.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;

namespace Sparkpit.Pilot;

/// <summary>Everything that can stand on a stage, at work, each with a robot for scale or as its victim.</summary>
internal sealed class FeaturesChapter : Chapter
{
    /// <summary>
    /// The 9 live seconds outlast the 1 to 2 seconds that the scenes using this timing wait, so the
    /// hazard doesn't go back to rest before its picture.
    /// </summary>
    private static readonly Timing s_live = new(Rest: 0.1f, Live: 9, Charge: 0.3f);

    /// <summary>
    /// Several scenes pair a feature held live with one on its usual or a resting timing, so that
    /// one picture shows both states. Build is a function, so an entity comes into being only when
    /// its scene's turn comes.
    /// </summary>
    private static readonly Scene[] s_scenes =
    [
        new("sand", () => Grounds.Sand(9, 7), Seconds: 0.9f, Throttle: 1),
        new("mud", () => Grounds.Mud(9, 7), Seconds: 1, Throttle: 1),
        new("ice", () => Grounds.Ice(9, 7), Seconds: 0.8f, Throttle: 1),
        new("turntable", () => Platforms.Turntable(4.5f), RobotZ: -2),
        new("lift", () => Platforms.Lift(5, 2, delay: 0), Seconds: 3.6f, RobotZ: 0),
        new("ferry", () => Platforms.Ferry(5, 5), Seconds: 2.4f),
        new("pads", () => Together(Pads.Boost().At(-3, 0), Pads.Jump().At(3, 0))),
        new("jump", () => Pads.Jump(), Seconds: 0.95f, Throttle: 1),
        new("boosters", () => Together(Boosters.Atk().At(-3.5f, 0), Boosters.Hp(), Boosters.Speed().At(3.5f, 0)), Seconds: 1.5f),
        new("collected", () => Boosters.Hp(), Seconds: 0.9f, Throttle: 1),
        new("props", () => Together(
            Breakables.Crate().At(-3, -1, 20), Breakables.Barrel().At(0, -1), Breakables.Bollard().At(3, -1),
            Breakables.Wall().At(0, 3))),
        new("smashed", () => Together(Breakables.Crate().At(-3, 0), Breakables.Barrel().At(3, 0), Breakables.Wall().At(0, 3))),
        new("saw", () => Obstacles.Saw(start: 0), Seconds: 0.8f, RobotZ: -1),
        new("spikes", () => Together(Obstacles.Spikes(rest: 0.2f).At(-2.5f, 0), Obstacles.Spikes().At(2.5f, 0))),
        new("bar", () => Obstacles.Bar(), Seconds: 1.2f),
        new("ram", () => Obstacles.Ram()),
        new("flamer", () => Together(
            Obstacles.Flamer(live: 9).At(-3.5f, 0, yaw: 90), Obstacles.Flamer(live: 0, rest: 9).At(-3.5f, 4, yaw: 90)), 3.6f),
        new("vent", () => Together(Hazards.Vent(s_live).At(-2.6f, 0), Hazards.Vent().At(2.6f, 0)), Seconds: 2),
        new("mines", () => Together(Hazards.Mine().At(-4, 0), Hazards.Mine().At(4, 0), Hazards.Mine().At(0, 5)), Seconds: 2.3f),
        new("lava", () => Hazards.LavaPool(9, 6), Seconds: 2),
        new("floors", () => Together(Hazards.ElectricFloor(5, 5, s_live).At(-2.8f, 0), Hazards.ElectricFloor(5, 5).At(2.8f, 0))),
        new("fences", () => Together(Beams.Fence(8), Beams.Fence(8, new Timing(Rest: 1, Live: 0.1f)).At(0, 4)), RobotZ: -1),
        new("barrier", () => Together(Beams.Barrier(8), Beams.Barrier(8, new Timing(Rest: 1, Live: 0.1f)).At(0, 4))),
        new("sweeper", () => Together(Beams.SweepingBarrier(5, 1), Breakables.Bollard().At(3.6f, 0))),
        new("tesla", () => Turrets.Tesla(5, s_live), Seconds: 1.3f, RobotZ: -4),
        new("tower", () => Turrets.Tower((-3, 3), [(3.5f, -2)]), Seconds: 2.4f),
    ];

    public override void Photograph(PilotRun run)
    {
        run.Host.DisplaySize = new Vector2(640, 560);
        new Studio().Aim(Vector3.Up * 0.3f, distance: 17, pitch: 42, yaw: 12);
        foreach (var scene in s_scenes)
        {
            var feature = Studio.Place(scene.Build(), Vector3.Zero);
            // The root stands at minus FloorY, which brings the model's own FloorY level to height
            // 0. Unturned, the robot faces +Z, so from the usual Z of -5 it looks towards the
            // feature.
            var robot = RobotTemplates.Bot.Instantiate(new Vector3(0, -ChassisModel.FloorY, scene.RobotZ), Quaternion.Identity);
            // The box is 2 high and centred 1 below the origin, so its top lies at height 0. As a
            // child of the feature, the floor goes when the feature is destroyed.
            var floor = feature.AddChild("Floor", Vector3.Down);
            (floor.Layer, robot.Entity.Layer) = (GameLayers.Ground, GameLayers.FirstBot);
            floor.Add(new BoxCollider { Size = new(60, 2, 60) });
            var car = robot.BuildAs(ChassisParts.Rookie.With()).ChassisInstance!.CarPhysics;
            GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
            car.accelInput = scene.Throttle;
            run.Wait(scene.Seconds);
            // The scene is matched by name, so renaming it in the table alone would drop the
            // smashing without an error.
            if (scene.Name == "smashed")
            {
                Smash(run, feature.GetAllInChildren<ObstacleBreak>());
            }

            run.Shoot(scene.Name);
            robot.Entity.DestroyNow();
            feature.DestroyNow();
            run.Wait(1.5f);
        }
    }

    /// <summary>Breaks all but the first, which is only dented.</summary>
    private static void Smash(PilotRun run, List<ObstacleBreak> props)
    {
        // The mine exists only to carry a damage of 8 to the first prop, and is not placed on the
        // stage. The list must hold at least one prop.
        props[0].ReceiveDamage(new TankMineTrap { _damage = 8 }, 0);
        props.Skip(1).ToList().ForEach(prop => prop.BreakObject());
        // This adds to the scene's own second, so the picture falls 1.35 seconds after the start.
        run.Wait(0.35f);
    }

    /// <summary>
    /// Gathers the features under one root, so that a scene has a single entity to place and to
    /// destroy.
    /// </summary>
    private static Entity Together(params Entity[] features)
    {
        var root = new Entity("Features");
        Array.ForEach(features, feature => root.AddChild(feature));
        return root;
    }

    private sealed record Scene(string Name, Func<Entity> Build, float Seconds = 1, float RobotZ = -5, float Throttle = 0);
}
