namespace Sparkpit.Engine.Animation;

/// <summary>Keeps its entity at a world offset from another. Without a source the entity stays where it is.</summary>
public sealed class PositionConstraint : Component
{
    [Authored] public Entity? Source { get; set; }

    [Authored] public Vector3 Offset { get; set; }

    protected override void OnLateUpdate()
    {
        if (Source.Exists())
        {
            Entity.Position = Source.Position + Offset;
        }
    }
}
