using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>Draws a line of some width through points: a beam, a rope, a sight line.</summary>
public sealed class LineRenderer : QuadRenderer
{
    private readonly List<Vector3> _world = [];

    /// <summary>In the entity's space, unless <see cref="InWorldSpace"/>. Change them at any time.</summary>
    [Authored] public List<Vector3> Points { get; set; } = [Vector3.Zero, Vector3.Zero];

    [Authored] public bool InWorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    [Authored] public bool IsClosed { get; set; }

    [Authored] public float Width { get; set; } = 0.1f;

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Metres to one repeat of the texture; at 0 it is stretched over the whole line.</summary>
    [Authored] public float TileLength { get; set; }

    public override bool HasQuads => Points.Count > 1;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Points.Count > 0 ? ToWorld(Points[0]) : Entity.Position, Vector3.Zero);
            foreach (var point in Points)
            {
                bounds = bounds.Including(new Bounds(ToWorld(point), new Vector3(Width)));
            }

            return bounds;
        }
    }

    public override void WriteQuads(QuadBatch batch, in CameraView view)
    {
        _world.Clear();
        for (var i = 0; i < Points.Count + (IsClosed ? 1 : 0); i++)
        {
            _world.Add(ToWorld(Points[i % Points.Count]));
        }

        Ribbon.Write(batch, view, CollectionsMarshal.AsSpan(_world), Width, Color, TileLength);
    }

    private Vector3 ToWorld(Vector3 point) => InWorldSpace ? point : Entity.TransformPoint(point);
}
