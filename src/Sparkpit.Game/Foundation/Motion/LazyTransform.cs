namespace Sparkpit.Foundation;

/// <summary>
/// Eases its entity towards the position, rotation and scale that code assigns, in the space in which they were
/// assigned. Reading gives the target, not the entity's pose.
/// </summary>
public sealed class LazyTransform : Component
{
    private const float LeastStep = 0.001f;
    private const float LeastDegrees = 0.01f;

    /// <summary>The time constant of the easing, in scaled seconds.</summary>
    [Authored] public float delayTime = 0.5f;
    [Authored] public UpdateMode updateMode;

    private Vector3 lPosition, wPosition, lScale, wScale;
    private Quaternion lRotation, wRotation;
    private bool keepWPositionTarget = true, keepWRotationTarget = true, keepWScaleTarget = true;
    private bool positionDirty, rotationDirty, scaleDirty;

    public enum UpdateMode
    {
        Lazy,
        Immediately,
    }

    public Vector3 LocalPosition
    {
        get => lPosition;
        set
        {
            lPosition = value;
            if (IsLazy)
            {
                wPosition = Entity.Parent?.TransformPoint(value) ?? value;
                (keepWPositionTarget, positionDirty) = (false, true);
            }
            else
            {
                Entity.LocalPosition = value;
            }
        }
    }

    public Vector3 Position
    {
        get => wPosition;
        set
        {
            wPosition = value;
            keepWPositionTarget = positionDirty = IsLazy;
            if (IsLazy)
            {
                lPosition = Entity.Parent?.InverseTransformPoint(value) ?? value;
            }
            else
            {
                Entity.Position = value;
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => lRotation;
        set
        {
            lRotation = value;
            if (IsLazy)
            {
                wRotation = ParentRotation * value;
                (keepWRotationTarget, rotationDirty) = (false, true);
            }
            else
            {
                Entity.LocalRotation = value;
            }
        }
    }

    public Quaternion Rotation
    {
        get => wRotation;
        set
        {
            wRotation = value;
            keepWRotationTarget = rotationDirty = IsLazy;
            if (IsLazy)
            {
                lRotation = ParentRotation.Inverted * value;
            }
            else
            {
                Entity.Rotation = value;
            }
        }
    }

    public Vector3 LocalScale
    {
        get => lScale;
        set
        {
            lScale = value;
            if (IsLazy)
            {
                (keepWScaleTarget, scaleDirty) = (false, true);
            }
            else
            {
                Entity.LocalScale = value;
            }
        }
    }

    public Vector3 Scale
    {
        get => wScale;
        set
        {
            wScale = value;
            if (IsLazy)
            {
                lScale = World2LocalScale(value);
                (keepWScaleTarget, scaleDirty) = (true, true);
            }
            else
            {
                Entity.LocalScale = World2LocalScale(value);
            }
        }
    }

    private bool IsLazy => updateMode == UpdateMode.Lazy;

    private float Share => delayTime > 0 ? Time.Delta / delayTime : 1;

    private Quaternion ParentRotation => Entity.Parent?.Rotation ?? Quaternion.Identity;

    /// <summary>The local scale that gives the entity this world scale under its present parent.</summary>
    public Vector3 World2LocalScale(Vector3 worldScale)
    {
        return Entity.Parent is null
            ? worldScale
            : new(Local(Entity.Right * worldScale.X), Local(Entity.Up * worldScale.Y), Local(Entity.Forward * worldScale.Z));

        float Local(Vector3 axis) =>
            Entity.Parent.InverseTransformDirection(axis).DividedOrZero(Entity.Parent.WorldScale).Length();
    }

    /// <summary>Leaves the entity where it is. A pending world scale is still followed.</summary>
    public void Stop()
    {
        var mode = updateMode;
        updateMode = UpdateMode.Immediately;
        (Position, Rotation, LocalScale) = (Entity.Position, Entity.Rotation, Entity.LocalScale);
        updateMode = mode;
    }

    protected override void OnLateUpdate()
    {
        if (positionDirty && keepWPositionTarget)
        {
            Entity.Position = Approach(Entity.Position, wPosition, out positionDirty);
        }
        else if (positionDirty)
        {
            Entity.LocalPosition = Approach(Entity.LocalPosition, lPosition, out positionDirty);
        }

        if (rotationDirty && keepWRotationTarget)
        {
            Entity.Rotation = Approach(Entity.Rotation, wRotation, out rotationDirty);
        }
        else if (rotationDirty)
        {
            Entity.LocalRotation = Approach(Entity.LocalRotation, lRotation, out rotationDirty);
        }

        if (scaleDirty)
        {
            Entity.LocalScale = Approach(Entity.LocalScale, keepWScaleTarget ? World2LocalScale(wScale) : lScale, out scaleDirty);
        }
    }

    private Vector3 Approach(Vector3 current, Vector3 target, out bool pending)
    {
        var next = Vector3.MoveTowards(current, target, Math.Max(Share * Vector3.Distance(current, target), LeastStep));

        // Far from the origin the last steps are too small for a float to take.
        next = next == current ? target : next;
        pending = !next.Approximately(target);
        return next;
    }

    private Quaternion Approach(Quaternion current, Quaternion target, out bool pending)
    {
        var next = Quaternion.RotateTowards(current, target, Math.Max(Share * Quaternion.Angle(current, target), LeastDegrees));
        pending = Quaternion.Angle(next, target) > LeastDegrees;
        return pending ? next : target;
    }
}
