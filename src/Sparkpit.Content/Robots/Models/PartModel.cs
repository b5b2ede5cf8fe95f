namespace Sparkpit.Content.Robots;

/// <summary>The look and the measures of a chassis, a wheel or a weapon. Its meshes are built on first use.</summary>
public abstract class PartModel(string name, uint color)
{
    public string Name => name;

    /// <summary>The paint that it was designed in.</summary>
    public Color Color { get; } = Color.Hex(color);

    public Material NewPaint() => new() { Shading = Shading.Painted, Color = Color };

    /// <summary>A dormant tree of nothing but meshes, posed for show.</summary>
    public Entity Display() => Display(NewPaint());

    /// <inheritdoc cref="Display()"/>
    public abstract Entity Display(Material paint);

    /// <summary>Builds every mesh that <see cref="Display()"/> shows, now. Safe on any thread: each is built once.</summary>
    public abstract void BuildMeshes();

    protected static Entity Show(Entity parent, string name, Mesh mesh, Material material, Vector3 position = default)
    {
        var child = parent.AddChild(name);
        child.LocalPosition = position;
        child.Add(new MeshRenderer { Mesh = mesh, Material = material });
        return child;
    }
}
