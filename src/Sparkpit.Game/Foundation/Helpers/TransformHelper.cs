namespace Veyland.Helpers;

/// <summary>Resets and copies poses.</summary>
public static class TransformHelper
{
    public static void ResetTransform(Entity transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
            (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Takes the target's pose. Scale is always the local one.</summary>
    public static void CloneTransform(this Entity transform, Entity target, TransformConstraint constraint, Space space)
    {
        if (constraint.HasFlag(TransformConstraint.Position))
        {
            _ = space == Space.World ? transform.Position = target.Position : transform.LocalPosition = target.LocalPosition;
        }

        if (constraint.HasFlag(TransformConstraint.Rotation))
        {
            _ = space == Space.World ? transform.Rotation = target.Rotation : transform.LocalRotation = target.LocalRotation;
        }

        if (constraint.HasFlag(TransformConstraint.Scale))
        {
            transform.LocalScale = target.LocalScale;
        }
    }

    public static void CloneRectTransform(this UiEntity transform, UiEntity target) =>
        new RectTransformData(target).ApplyDataTo(transform);
}
