using Sparkpit.Content.Art;

namespace Sparkpit.Content.Robots;

/// <summary>A wheel, centred on its axle along x. Both faces are alike, so it serves on either side.</summary>
/// <param name="name">Its name in the model tables.</param>
/// <param name="color">Its own paint, 0xRRGGBB.</param>
/// <param name="solid">The wheel lying flat, as it comes off the lathe.</param>
public sealed class WheelModel(string name, uint color, Func<Solid> solid) : PartModel(name, color)
{
    /// <summary>The same for all, so that any wheel fits any arch. The tyre's height is twice this.</summary>
    public const float Radius = 0.45f;

    // Four wheels have about as many triangles as the rest of a robot, yet their shadows mostly fall under it, where a plain
    // drum casts much the same.
    private const int StandInSides = 12;

    private readonly Lazy<Mesh> _mesh = new(() =>
    {
        var wheel = solid().AlongX();
        var drum = Rounds.Cylinder(Radius, wheel.Bounds.Size.X, Finishes.Rubber, StandInSides, bevel: 0).AlongX();
        return wheel.ToMesh(shade: 0, shadowStandIn: drum.At(wheel.Bounds.Center));
    });

    public Mesh Mesh => _mesh.Value;

    public override void BuildMeshes() => _ = Mesh;

    public override Entity Display(Material paint)
    {
        var root = new Entity(Name);
        Show(root, "Wheel", Mesh, paint);
        return root;
    }
}
