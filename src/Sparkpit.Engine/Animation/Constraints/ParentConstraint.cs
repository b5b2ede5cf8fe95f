namespace Sparkpit.Engine.Animation;

/// <summary>Moves and turns its entity as if it were a child of another, without its scale or its activity.</summary>
public sealed class ParentConstraint : Component
{
    [Authored] public Entity? Source { get; set; }

    [Authored] public Vector3 PositionOffset { get; set; }

    [Authored] public Quaternion RotationOffset { get; set; } = Quaternion.Identity;

    /// <summary>Follows a source from the pose that the entity has now.</summary>
    public void Attach(Entity source)
    {
        Source = source;
        PositionOffset = source.InverseTransformDirection(Entity.Position - source.Position);
        RotationOffset = source.Rotation.Inverted * Entity.Rotation;
    }

    protected override void OnLateUpdate()
    {
        if (Source.Exists())
        {
            Entity.SetPose(Source.Position + Source.TransformDirection(PositionOffset), Source.Rotation * RotationOffset);
        }
    }
}
