using Jitter2.Collision;

namespace Sparkpit.Engine.Physics;

/// <summary>A solver shape that stands for a collider, or for a piece of one.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}

internal static class ColliderShapes
{
    /// <summary>
    /// The collider of a shape in the search tree. Most are volumes, and telling a sealed class costs one comparison where
    /// the interface's cast walks a list; every query and step asks this of each shape it meets.
    /// </summary>
    public static Collider ColliderOf(IDynamicTreeProxy shape) =>
        shape is VolumeShape volume ? volume.Collider : ((IColliderShape)shape).Collider;
}
