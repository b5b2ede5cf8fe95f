namespace Sparkpit.Engine.Physics;

/// <summary>Keeps the anchor within a distance of a point on the connected body, and is slack when nearer.</summary>
public sealed class RopeJoint : Joint
{
    /// <summary>The other end, in the space of the connected body's entity.</summary>
    [Authored] public Vector3 ConnectedAnchor { get; set; }

    [Authored] public float Length { get; set; } = 1;

    /// <summary>Winds the rope in or out: 1 is its full length.</summary>
    [Authored] public float LengthMultiplier { get; set; } = 1;

    internal override bool IsRigid => false;

    private protected override void Constrain(JointSolver solver, Pose own, Pose rest, Pose connected)
    {
        var end = own * Pivot;
        var span = end - (connected * (ConnectedAnchor * solver.Connected.Entity.WorldScale));
        solver.Limit(solver.Shift(end, span.Normalized), span.Length(), float.NegativeInfinity, Length * LengthMultiplier);
    }
}
