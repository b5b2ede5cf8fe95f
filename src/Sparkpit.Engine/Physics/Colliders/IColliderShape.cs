namespace Sparkpit.Engine.Physics;

/// <summary>A solver shape that stands for a collider, or for a piece of one.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
