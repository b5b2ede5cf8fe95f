namespace Sparkpit.Content.Stages;

/// <summary>
/// A look's models. Each stands on y = 0 and faces +z; its <c>Paint</c> parts take one of the look's paints. None is ever
/// lifted off the floor, so none keeps its underside.
/// </summary>
internal sealed class StageProps(
    Solid wall, Solid post, Solid barricade, Solid pillar, Solid[] clutter, Solid[] heaps, Solid[] landmarks, Solid[] skyline)
{
    public const float SectionLength = 4;

    /// <summary>Brings the wall down to where it hides no robot that backs against it.</summary>
    private const float WallSquash = 0.68f;

    /// <summary>One section along x, behind z = 0 and modelled about 1.3 high.</summary>
    public Mesh Wall { get; } = wall.Scaled(1, WallSquash, 1).Footless().ToMesh();

    /// <summary>Covers a corner of the wall.</summary>
    public Mesh Post { get; } = post.Scaled(0.9f, WallSquash, 0.9f).Footless().ToMesh();

    /// <summary>One section along x, centred, and <see cref="StageColliders.BarricadeWidth"/> wide.</summary>
    public Mesh Barricade { get; } = barricade.Footless().ToMesh();

    /// <summary>Of radius 1.</summary>
    public Mesh Pillar { get; } = pillar.Footless().ToMesh();

    /// <summary>Among the stands: up to 4 across and 3.5 high.</summary>
    public Mesh[] Clutter { get; } = Bake(clutter);

    /// <summary>Behind the stands: up to 12 across and 7 high.</summary>
    public Mesh[] Heaps { get; } = Bake(heaps);

    /// <summary>Beyond the cameras, and as tall as they like.</summary>
    public Mesh[] Landmarks { get; } = Bake(landmarks);

    /// <summary>In the haze: some 60 across.</summary>
    public Mesh[] Skyline { get; } = Bake(skyline);

    private static Mesh[] Bake(Solid[] solids) => Array.ConvertAll(solids, solid => solid.Footless().ToMesh(shade: 0.28f));
}
