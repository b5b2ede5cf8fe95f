namespace Sparkpit.Engine.Navigation;

/// <summary>A shortest way, as the points at which it turns. One can be filled again and again without allocating.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The start, the turns and the end, all on the surfaces. Empty when the path is invalid.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];
}
