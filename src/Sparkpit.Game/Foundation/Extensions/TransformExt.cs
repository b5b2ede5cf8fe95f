using Veyland.Helpers;

namespace Nimbrel.Utils;

/// <summary>Operations on the poses and trees of entities.</summary>
public static class TransformExt
{
    public static void ResetTransform(this Entity transform) => TransformHelper.ResetTransform(transform);

    /// <summary>Takes the other's world position, rotation and scale.</summary>
    public static void CopyTransfrom(this Entity transform, Entity other)
    {
        transform.SetPose(other.Position, other.Rotation);
        transform.LocalScale = other.WorldScale / (transform.Parent?.WorldScale ?? Vector3.One);
    }

    /// <summary>Pairs the children by index and copies them first, then the entity itself.</summary>
    public static void CopyTransfromRecursive(this Entity transform, Entity other)
    {
        foreach (var (child, otherChild) in transform.Children.Zip(other.Children))
        {
            child.CopyTransfromRecursive(otherChild);
        }

        transform.CopyTransfrom(other);
    }

    /// <summary>
    /// Moves the entity and every descendant directly under the container, each still following its parent if asked.
    /// </summary>
    public static void ReparentHierarchy(this Entity transform, bool addParentConstraint, Entity? container = null)
    {
        var formerParent = transform.Parent;
        transform.SetParent(container);
        if (addParentConstraint && formerParent is not null)
        {
            transform.Add(new ParentConstraint()).Attach(formerParent);
        }

        transform.GetChildren().ForEach(child => child.ReparentHierarchy(addParentConstraint, container));
    }

    /// <summary>At the end of the frame, last child first.</summary>
    public static void DestroyChildren(this Entity transform)
    {
        foreach (var child in transform.Children.Reverse())
        {
            child.Destroy();
        }
    }

    public static List<Entity> GetChildren(this Entity transform) => [.. transform.Children];
}
