namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A perspective view at one instant. The field of view is vertical, in degrees; the aspect is width over height.
/// </summary>
public readonly struct CameraView(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    : ISeesBounds
{
    public Vector3 Position => position;

    public Vector3 Right { get; } = rotation * Vector3.Right;

    public Vector3 Up { get; } = rotation * Vector3.Up;

    public Vector3 Forward { get; } = rotation * Vector3.Forward;

    public float Near => near;

    public float Far => far;

    /// <summary>Half the width and height of the picture at a depth of one metre.</summary>
    public Vector2 Spread { get; } = new Vector2(aspect, 1) * MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);

    /// <summary>
    /// (0, 0) at the lower left to (1, 1), and depth in metres. A point behind has a negative depth and is mirrored.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var offset = point - position;
        var depth = Vector3.Dot(offset, Forward);
        var across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up));
        return new Vector3(new Vector2(0.5f) + (depth == 0 ? Vector2.Zero : across / (Spread * depth * 2)), depth);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = ((point.XY * 2) - Vector2.One) * Spread;
        return position + ((Forward + (Right * across.X) + (Up * across.Y)) * point.Z);
    }

    /// <summary>False only when the box lies wholly outside the view.</summary>
    public bool Sees(Bounds bounds) => Sees(bounds, Vector3.Zero, far);

    /// <summary>
    /// False only when the box, dragged along <paramref name="sweep"/>, lies wholly outside the view cut off at
    /// <paramref name="depth"/>: where it can cast no shadow into the view when the sweep runs with the light.
    /// </summary>
    public bool Sees(Bounds bounds, Vector3 sweep, float depth)
    {
        var (centre, extents) = (bounds.Center - position, bounds.Extents);
        var (side, top) = (Forward * Spread.X, Forward * Spread.Y);
        return Reach(Forward) >= near && Reach(-Forward) >= -depth
            && Reach(side + Right) >= 0 && Reach(side - Right) >= 0 && Reach(top + Up) >= 0 && Reach(top - Up) >= 0;

        float Reach(Vector3 inward) =>
            Vector3.Dot(centre, inward) + Vector3.Dot(extents, Vector3.Abs(inward)) + Math.Max(0, Vector3.Dot(sweep, inward));
    }
}
