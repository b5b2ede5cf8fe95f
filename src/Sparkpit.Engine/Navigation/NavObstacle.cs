namespace Sparkpit.Engine.Navigation;

/// <summary>An upright box or cylinder that cuts a hole in the surfaces while it is running. It may move.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>In the entity's space.</summary>
    [Authored] public Vector3 Center { get; set; }

    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A cylinder as wide as the box's longer side, in place of the box.</summary>
    [Authored] public bool IsRound { get; set; }

    internal Footprint FootprintOn(NavSurface surface)
    {
        var center = Entity.TransformPoint(Center);
        var local = surface.ToLocal(center);
        var right = (surface.ToLocal(center + Entity.Right) - local).Plan;
        var half = Vector3.Abs(Size * Entity.WorldScale) / 2;
        var heights = (Below: half.Y + surface.AgentHeight, Above: half.Y + surface.StepHeight);
        return IsRound
            ? new Footprint(local, Vector2.UnitX, Vector2.Zero, Math.Max(half.X, half.Z) + surface.AgentRadius, heights)
            : new Footprint(local, Vector2.Normalize(right), half.Plan, surface.AgentRadius, heights);
    }

    protected override void OnEnable() => NavWorld.Changing.Obstacles.Add(this);

    protected override void OnDisable() => NavWorld.Changing.Obstacles.Remove(this);
}
