namespace Nimbrel;

/// <summary>The eleven bodies of a ragdoll. They are physical while this is enabled, and kinematic otherwise.</summary>
public sealed class DragdollController : Component
{
    [Authored] public Body pelvis = null!;
    [Authored] public Body lHip = null!;
    [Authored] public Body lKnee = null!;
    [Authored] public Body rHip = null!;
    [Authored] public Body rKnee = null!;
    [Authored] public Body lArm = null!;
    [Authored] public Body lElbow = null!;
    [Authored] public Body rArm = null!;
    [Authored] public Body rElbow = null!;
    [Authored] public Body mSpine = null!;
    [Authored] public Body head = null!;

    public Body RootRb => pelvis;

    private List<Body> rigidbodies =>
        [.. new[] { pelvis, lHip, lKnee, rHip, rKnee, lArm, lElbow, rArm, rElbow, mSpine, head }.Where(body => body.Exists())];

    /// <summary>The push fades to nothing at <paramref name="falloff"/> metres from the position.</summary>
    public void AddForce(Vector3 force, Vector3 position, float falloff, ForceMode mode) => rigidbodies.ForEach(body =>
        body.AddForceAt(force * Maths.InverseLerp(falloff, 0, Vector3.Distance(body.Position, position)), position, mode));

    public void DestroyAllRigidbody()
    {
        foreach (var body in rigidbodies)
        {
            body.Entity.Get<Joint>()?.DestroyNow();
            body.DestroyNow();
        }
    }

    /// <summary>Leaves the bare bones: no collider, joint or body.</summary>
    public void ClearRagdoll()
    {
        rigidbodies.ForEach(body => body.Entity.Get<Collider>()?.DestroyNow());
        DestroyAllRigidbody();
    }

    protected override void OnEnable() => rigidbodies.ForEach(body => body.SetPhysical(true));

    protected override void OnDisable() => rigidbodies.ForEach(body => body.SetPhysical(false));
}
