/*
 * Reacts to each model spawn that is not a preview: the local robot is remembered as the one to
 * follow, while another robot with a model gets a new arrow aimed at it. Both cases end by
 * dropping dead arrows and setting the rest to follow again, so the player and opponents may spawn
 * in either order.
 */
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Makes an arrow for each opponent, and keeps them all under the player's present model.</summary>
public class ArrowIndicatorSpawner : BusListener
{
    [Authored] public Template<ArrowIndicator> arrowPrefab = null!;

    /// <summary>Where arrows wait while the player has no robot.</summary>
    [Authored] public Entity? playerTransform;

    private readonly List<ArrowIndicator> arrowList = [];
    private KTRobot? playerRobot;
    private Camera? _mainCamera;

    protected override void OnWake()
    {
        _mainCamera = Scenes.Find<CameraBrain>()?.Entity.Get<Camera>();
        Listen(RobotStatusEventCode.OnModelSpawned, HandleModelSpawned);
    }

    private static Entity? ModelOf(KTRobot? robot) => robot.OrNull()?.ChassisInstanceTransform?.Children[0];

    private void HandleModelSpawned(object[] parameters)
    {
        if (parameters is not [KTRobot { IsPreview: false } robot, ..])
        {
            return;
        }

        if (robot.IsLocal)
        {
            playerRobot = robot;
        }
        else if (ModelOf(robot) is { } model)
        {
            model.Add(new NotifyOnVisible());
            arrowList.Add(arrowPrefab.Instantiate());
            arrowList[^1].SetCamera(_mainCamera);
            arrowList[^1].PointAt(model);
        }

        // Arrows destroy themselves when their target goes, so they must leave the list before
        // Follow moves them.
        arrowList.RemoveAll(arrow => !arrow.Exists());
        arrowList.ForEach(arrow => arrow.Follow(ModelOf(playerRobot) ?? playerTransform));
    }
}
