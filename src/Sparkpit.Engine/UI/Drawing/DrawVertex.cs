using System.Runtime.InteropServices;

namespace Sparkpit.Engine.UI;

/// <summary>A vertex as a renderer takes it: in pixels on a screen canvas, in metres on one in the world.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex
{
    /// <inheritdoc cref="DistanceField.Reach"/>
    public const int GlyphReach = DistanceField.Reach;

    public Vector3 Position;
    public Vector2 Uv;

    /// <summary>Packed, with straight alpha.</summary>
    public uint Color;

    /// <summary>The colour where <see cref="Radial"/> reaches a length of 1.</summary>
    public uint OuterColor;
    public Vector2 Radial;

    /// <summary>x is the <see cref="CanvasVertex.GlyphEdge"/>; y is 1 for grey; z is 1 for adding light.</summary>
    public Vector3 Shading;
}
