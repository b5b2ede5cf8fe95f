namespace Sparkpit.Engine;

/// <summary>How to assemble a scene. Everything in it stays dormant until the whole scene is built.</summary>
public sealed class SceneDefinition : Asset
{
    private Func<Scene, IEnumerable<string>> _build = null!;

    public static SceneDefinition Define(string name, Action<Scene> build) =>
        Assets.Define<SceneDefinition>(name, build.Method, definition => definition._build = scene => Whole(scene, build));

    /// <summary>
    /// A scene built in parts, each up to a yield that names it, so that it can be built ahead a part a frame while another
    /// scene shows (<see cref="Scenes.Prepare"/>). Built at once, it is the same scene.
    /// </summary>
    public static SceneDefinition DefineInParts(string name, Func<Scene, IEnumerable<string>> build) =>
        Assets.Define<SceneDefinition>(name, build.Method, definition => definition._build = build);

    /// <summary>A scene that is no asset of the run, so it may stand in for one of the same name in a build list.</summary>
    public static SceneDefinition Unlisted(string name, Action<Scene> build) =>
        new() { Name = name, _build = scene => Whole(scene, build) };

    internal Scene Build()
    {
        var building = StartBuilding();
        while (building.Next())
        {
        }

        return building.Scene;
    }

    internal Building StartBuilding() => new(new Scene(Name), _build);

    private static IEnumerable<string> Whole(Scene scene, Action<Scene> build)
    {
        build(scene);
        yield break;
    }

    /// <summary>A scene being built, a part at a time.</summary>
    internal sealed class Building(Scene scene, Func<Scene, IEnumerable<string>> build)
    {
        private IEnumerator<string>? _parts;

        public Scene Scene => scene;

        public bool IsDone { get; private set; }

        /// <summary>Builds the next part; false once there was none left.</summary>
        public bool Next()
        {
            if (IsDone)
            {
                return false;
            }

            _parts ??= build(scene).GetEnumerator();
            if (_parts.MoveNext())
            {
                return true;
            }

            _parts.Dispose();
            IsDone = true;
            return false;
        }
    }
}
