namespace Sparkpit.Engine.Rendering;

/// <summary>A second pose of a mesh: a position and a normal for each of its vertices.</summary>
public sealed record BlendShape(string Name, Vector3[] Positions, Vector3[] Normals);
