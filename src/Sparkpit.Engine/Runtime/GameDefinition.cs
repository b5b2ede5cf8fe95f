using System.Reflection;

namespace Sparkpit.Engine;

/// <summary>Everything that the engine needs to know in order to run a game.</summary>
public sealed record GameDefinition(string ProductName)
{
    /// <summary>The assembly whose public static properties declare the assets.</summary>
    public Assembly? Content { get; init; }

    /// <summary>The picture on the window and in the task bar.</summary>
    public Func<Bitmap>? Icon { get; init; }

    /// <summary>The build list. A function, since assets exist only during a run.</summary>
    public Func<IReadOnlyList<SceneDefinition>> Scenes { get; init; } = () => [];

    public IReadOnlyDictionary<int, string> LayerNames { get; init; } = new Dictionary<int, string>();

    /// <summary>The pairs of layers whose colliders, triggers included, pass through each other unnoticed.</summary>
    public IReadOnlyList<(int First, int Second)> LayersApart { get; init; } = [];

    /// <summary>Hooks of one phase run in this order.</summary>
    public IReadOnlyList<(StartupPhase Phase, Action Hook)> StartupHooks { get; init; } = [];
}
