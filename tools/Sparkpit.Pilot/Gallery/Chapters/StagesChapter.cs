/*
 * Goes through the stage catalogue one stage at a time: builds the stage, stands a robot on each
 * spawn point, shoots it with one shared camera, then destroys it. Each stage gets a top and a
 * plan view; the first duel stage of each arena also gets third-person, first-person and wall
 * views. The wall view comes last because it moves the spawn point that the others look from.
 */
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;

namespace Sparkpit.Pilot;

/// <summary>
/// Every stage with robots on it from the match's top-down view, each arena from the other views, and all thumbnails.
/// </summary>
internal sealed class StagesChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        var camera = new Studio(floorY: null).Camera;
        var showcases = Enumerable.Range(1, 5).Select(arena => StageCatalogue.Duels(arena)[0]).ToList();
        foreach (var template in StageCatalogue.All)
        {
            var stage = template.Instantiate();
            // The index picks the chassis, so a stage may have no more spawn points than there are
            // chassis models.
            foreach (var (i, start) in stage.contestantSpawnPoints.Index())
            {
                var robot = ModelsChapter.FittedOut(ChassisModels.All[i], i);
                robot.SetParent(start, keepWorldPose: false);
                robot.LocalPosition = Vector3.Down * 0.16f;
            }

            run.Wait(0.5f);
            var player = stage.contestantSpawnPoints[0];
            Shoot($"top-{template.Name}", player, new Vector3(0, 20, -27), new Vector3(0, 0, 5));
            Shoot($"plan-{template.Name}", stage.Entity, new Vector3(0, 80, -22), Vector3.Zero);
            if (showcases.Contains(template))
            {
                Shoot($"third-{template.Name}", player, new Vector3(0, 8, -12), new Vector3(0, 0, 6));
                Shoot($"first-{template.Name}", player, new Vector3(0, 4, -3), new Vector3(0, 2.2f, 2));

                // With its back to the wall, where the stands come between a robot and its camera.
                PhysicsQuery.Raycast(player.Position, Vector3.Back, out var wall, 30, 1 << GameLayers.Wall);
                // The robot is a child of the spawn point, so it moves along and ends 1.8 from the
                // wall.
                player.Position = wall.Point + (Vector3.Forward * 1.8f);
                Shoot($"wall-{template.Name}", player, new Vector3(0, 8, -12), new Vector3(0, 0, 6));
            }

            // Takes the robots with it, before the next stage is built.
            stage.Entity.DestroyNow();
        }

        Sheet.Shoot(run, "pictures", [.. StageCatalogue.Pictures]);

        // Offset and target are both in the local space of the given entity, so the view turns
        // with it: the top view stands 20 up and 27 behind the spawn point and looks at a point 5
        // ahead of it.
        void Shoot(string name, Entity from, Vector3 offset, Vector3 target)
        {
            camera.FieldOfView = 60;
            camera.Entity.Position = from.TransformPoint(offset);
            camera.Entity.Rotation = Quaternion.LookRotation(from.TransformPoint(target) - camera.Entity.Position);
            run.Shoot(name);
        }
    }
}
