namespace Sparkpit.Engine;

/// <summary>How to assemble a scene. Everything in it stays dormant until the whole scene is built.</summary>
public sealed class SceneDefinition : Asset
{
    private Action<Scene> _build = null!;

    public static SceneDefinition Define(string name, Action<Scene> build) =>
        Assets.Define<SceneDefinition>(name, build.Method, definition => definition._build = build);

    /// <summary>A scene that is no asset of the run, so it may stand in for one of the same name in a build list.</summary>
    public static SceneDefinition Unlisted(string name, Action<Scene> build) => new() { Name = name, _build = build };

    internal Scene Build()
    {
        var scene = new Scene(Name);
        _build(scene);
        return scene;
    }
}
