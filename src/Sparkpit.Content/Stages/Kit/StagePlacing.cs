/*
 * Parents an entity to the ground and overwrites its local pose, so height counts from the
 * ground's origin, not the world's.
 */
namespace Sparkpit.Content.Stages;

/// <summary>Puts entities on a stage's floor.</summary>
internal static class StagePlacing
{
    public static Entity StandOn(this Entity entity, Entity ground, Spot spot, float height = 0)
    {
        entity.SetParent(ground, keepWorldPose: false);
        (entity.LocalPosition, entity.LocalRotation) = (new Vector3(spot.X, height, spot.Z), spot.Rotation);
        return entity;
    }
}
