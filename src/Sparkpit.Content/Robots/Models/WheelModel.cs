namespace Sparkpit.Content.Robots;

/// <summary>A wheel, centred on its axle along x. Both faces are alike, so it serves on either side.</summary>
/// <param name="name">Its name in the model tables.</param>
/// <param name="color">Its own paint, 0xRRGGBB.</param>
/// <param name="solid">The wheel lying flat, as it comes off the lathe.</param>
public sealed class WheelModel(string name, uint color, Func<Solid> solid) : PartModel(name, color)
{
    /// <summary>The same for all, so that any wheel fits any arch. The tyre's height is twice this.</summary>
    public const float Radius = 0.45f;

    private readonly Lazy<Mesh> _mesh = new(() => solid().AlongX().ToMesh(shade: 0));

    public Mesh Mesh => _mesh.Value;

    public override Entity Display(Material paint)
    {
        var root = new Entity(Name);
        Show(root, "Wheel", Mesh, paint);
        return root;
    }
}
