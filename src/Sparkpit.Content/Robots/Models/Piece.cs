namespace Sparkpit.Content.Robots;

/// <summary>One rigid piece of a model, drawn around its own pivot.</summary>
public sealed class Piece
{
    private readonly Lazy<Mesh> _mesh;
    private readonly Bounds? _hitBox;
    private readonly Dictionary<int, Mesh> _reaching = [];

    public Piece(Func<Solid> solid) => _mesh = new(() => solid().ToMesh(Shade));

    /// <summary>A piece with a blend shape: <paramref name="posed"/> is asked for weights 0 and 1.</summary>
    public Piece(Func<float, Solid> posed) => _mesh = new(() => posed(0).ToMesh(Shade, posed(1)));

    public Mesh Mesh => _mesh.Value;

    /// <summary>In the space of the piece that carries it.</summary>
    public Vector3 Pivot { get; init; }

    /// <summary>What it turns about or slides along; zero for a piece that stays still.</summary>
    public Vector3 Axis { get; init; }

    /// <summary>
    /// Degrees about the axis at rest and at the end of its stroke. Both are 0 for a piece that spins or slides.
    /// </summary>
    public (float Ready, float Struck) Swing { get; init; }

    /// <summary>The part that does the harm, in its own space; the whole piece unless set.</summary>
    public Bounds HitBox
    {
        get => _hitBox ?? Mesh.Bounds;
        init => _hitBox = value;
    }

    /// <summary>Degrees about the axis in pictures; the rest angle unless set.</summary>
    public float? ShownAngle { get; init; }

    /// <summary>
    /// The piece drawn so many metres longer, its end further out along its z, for an arm that must reach past a tall
    /// weapon in front of it; null for a piece that is never lengthened.
    /// </summary>
    public Func<float, Solid>? Reaching { get; init; }

    /// <summary>The mesh of <see cref="Reaching"/> at so many centimetres further, made once.</summary>
    public Mesh ReachingFurther(int centimetres)
    {
        lock (_reaching)
        {
            if (!_reaching.TryGetValue(centimetres, out var mesh))
            {
                _reaching[centimetres] = mesh = centimetres == 0 || Reaching is null
                    ? Mesh
                    : Reaching(centimetres / 100f).ToMesh(Shade);
            }

            return mesh;
        }
    }

    /// <summary>Its z scale at rest, for a rod that is drawn out by scaling it.</summary>
    public float Stretch { get; init; } = 1;

    // Shade painted onto something that rolls would go round with it.
    private float Shade => Axis.X != 0 && Swing == default ? 0 : 0.18f;
}
