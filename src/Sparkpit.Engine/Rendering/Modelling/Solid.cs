using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// An immutable piece of a model. <see cref="Solids"/> makes them, the methods here place and repeat them, and a collection
/// expression or <c>+</c> joins them. Angles are in degrees, and turns are about the origin.
/// </summary>
[CollectionBuilder(typeof(Solids), nameof(Solids.Group))]
public sealed class Solid
{
    internal Solid(Facet[] facets) => Facets = facets;

    public int TriangleCount => Facets.Length;

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var (a, b, c, _, _) in Facets)
            {
                min = Vector3.Min(Vector3.Min(min, a.Position), Vector3.Min(b.Position, c.Position));
                max = Vector3.Max(Vector3.Max(max, a.Position), Vector3.Max(b.Position, c.Position));
            }

            return Facets.Length == 0 ? default : Bounds.FromMinMax(min, max);
        }
    }

    internal Facet[] Facets { get; }

    public static Solid operator +(Solid first, Solid second) => [first, second];

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Lifted so that its lowest point is at y = 0.</summary>
    public Solid Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>
    /// Without the faces that lie flat on its lowest level and look down. Where it stands on the floor nobody sees them, yet
    /// they cost as much to draw as any other.
    /// </summary>
    public Solid Footless()
    {
        const float Flatness = 1e-4f;
        var floor = Bounds.Min.Y;
        return new(Array.FindAll(Facets, facet => !(facet.Cross.Normalized.Y < -0.99f
            && Math.Max(facet.A.Position.Y, Math.Max(facet.B.Position.Y, facet.C.Position.Y)) < floor + Flatness)));
    }

    /// <summary>Without its paint and fitted details: all that its shadow needs.</summary>
    public Solid Plain() => new(Array.FindAll(Facets, facet => facet.Detail == 0));

    /// <summary>The size of the largest of its paint and fitted details, or 0 without any.</summary>
    public float LargestDetail => Facets.Length == 0 ? 0 : Facets.Max(facet => facet.Detail);

    /// <summary>The same, marked as a detail fitted onto another solid.</summary>
    internal Solid AsDetail()
    {
        var size = Bounds.Size.Length();
        return new(Array.ConvertAll(Facets, facet => facet with { Detail = Math.Max(facet.Detail, size) }));
    }

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Positive dips the front.</summary>
    public Solid Pitch(float degrees) => Turned(Quaternion.Euler(degrees, 0, 0));

    /// <summary>Positive turns the front to the right.</summary>
    public Solid Yaw(float degrees) => Turned(Quaternion.Euler(0, degrees, 0));

    /// <summary>Positive raises the right side.</summary>
    public Solid Roll(float degrees) => Turned(Quaternion.Euler(0, 0, degrees));

    /// <summary>Tipped over so that its top points right.</summary>
    public Solid AlongX() => Roll(-90);

    /// <summary>Tipped over so that its top points forward.</summary>
    public Solid AlongZ() => Pitch(90);

    public Solid Scaled(float factor) => Scaled(factor, factor, factor);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its left-right mirror image.</summary>
    public Solid Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Itself and its front-back mirror image.</summary>
    public Solid MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies one step apart, centred on where it is.</summary>
    public Solid Row(int count, float x = 0, float y = 0, float z = 0) =>
        Solids.Repeat(count, i => At(new Vector3(x, y, z) * (i - ((count - 1) / 2f))));

    /// <summary>Copies evenly around the y axis.</summary>
    public Solid Ring(int count) => Solids.Repeat(count, i => Yaw(360f * i / count));

    /// <summary>Copies a step apart around the y axis, centred on where it is.</summary>
    public Solid Fan(int count, float stepDegrees) => Solids.Repeat(count, i => Yaw(stepDegrees * (i - ((count - 1) / 2f))));

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var mirrors = matrix.GetDeterminant() < 0;
        var growth = MathF.Cbrt(Math.Abs(matrix.GetDeterminant()));
        return new(Array.ConvertAll(Facets, facet => facet with
        {
            A = Move(facet.A),
            B = Move(mirrors ? facet.C : facet.B),
            C = Move(mirrors ? facet.B : facet.C),
            Detail = facet.Detail * growth,
        }));

        Corner Move(in Corner corner) => new(
            Vector3.Transform(corner.Position, matrix),
            Vector3.TransformNormal(corner.Normal, normalMatrix).Normalized,
            corner.Uv);
    }

    /// <summary>Gives collection expressions their element type. A solid does not remember what it was joined from.</summary>
    public IEnumerator<Solid> GetEnumerator()
    {
        yield return this;
    }
}
