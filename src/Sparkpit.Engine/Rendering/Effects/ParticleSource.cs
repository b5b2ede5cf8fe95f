namespace Sparkpit.Engine.Rendering;

/// <summary>Where particles are born and which way they set off, in the space of their system's entity.</summary>
public sealed class ParticleSource
{
    [Authored] public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>Degrees off the direction: 0 is a jet, 90 a dome and 180 every way.</summary>
    [Authored] public float Spread { get; set; } = 180;

    /// <summary>Particles start anywhere within this ball, plus anywhere within the box.</summary>
    [Authored] public float Radius { get; set; }

    [Authored] public Vector3 Box { get; set; }

    /// <summary>Particles start on the rim of the radius, square to the direction, and fly outwards.</summary>
    [Authored] public bool IsRing { get; set; }

    /// <summary>When set, particles start on this mesh instead, wherever it is.</summary>
    [Authored] public MeshRenderer? Mesh { get; set; }

    internal (Vector3 Position, Vector3 Direction) Draw(Entity owner)
    {
        var way = ShowRng.InCone(Direction, Spread);
        if (Mesh.OrNull() is { Mesh.Vertices: { Length: > 0 } vertices } shown)
        {
            return (owner.InverseTransformPoint(
                shown.Entity.TransformPoint(vertices[ShowRng.Below(vertices.Length)].Position)), way);
        }

        var outwards = ShowRng.InCone(Direction, 180);
        if (IsRing)
        {
            outwards = Vector3.ProjectOnPlane(outwards, Direction).Normalized;
            return (outwards * Radius, outwards);
        }

        return ((outwards * (Radius * MathF.Cbrt(ShowRng.Value))) + (ShowRng.InCube * Box / 2), way);
    }
}
