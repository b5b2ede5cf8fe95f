/*
 * Gives the base class a box to fit, and queues a refit when resized.
 */
namespace Sparkpit.Engine.Physics;

/// <summary>A box along its entity's axes.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    /// <summary>
    /// Scales each axis separately: size (1, 2, 1) at scale (3, 1, 1) gives (3, 2, 1).
    /// </summary>
    private protected override Volume Describe(Pose pose, Vector3 scale) => Volume.Box(pose, _size * scale);
}
