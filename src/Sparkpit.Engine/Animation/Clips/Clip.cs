namespace Sparkpit.Engine.Animation;

/// <summary>
/// Keyframed movement of a tree of entities, with timed events. A path leads from the animated entity through its children's
/// names, such as "Body/Lid"; the empty path is that entity itself. A clip holds no playing state, so it can be shared.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    internal List<(string Path, Action<Entity, float> Apply)> Tracks { get; } = [];

    internal List<(float Time, Action<Entity> Raise)> Events { get; } = [];

    /// <summary>Keys the local position. Like all keyed tracks, it is rounded between keys and never overshoots them.</summary>
    public Clip Position(string path, params (float Time, Vector3 Value)[] keys) =>
        Keyed(path, keys, static (entity, value) => entity.LocalPosition = value);

    /// <summary>Keys the local angles, in degrees; they may run past a full turn.</summary>
    public Clip Rotation(string path, params (float Time, Vector3 Value)[] keys) =>
        Keyed(path, keys, static (entity, value) => entity.LocalEulerAngles = value);

    public Clip Scale(string path, params (float Time, Vector3 Value)[] keys) =>
        Keyed(path, keys, static (entity, value) => entity.LocalScale = value);

    public Clip Scale(string path, params (float Time, float Value)[] keys) =>
        Track(path, Curve.Smooth(keys), static (entity, value) => entity.LocalScale = new Vector3(value));

    /// <summary>Drives anything else from a curve over the clip's time.</summary>
    public Clip Track(string path, Curve curve, Action<Entity, float> apply)
    {
        Tracks.Add((path, (entity, time) => apply(entity, curve.Evaluate(time))));
        return this;
    }

    /// <summary>
    /// Calls a component of the animated entity, or of its nearest ancestor that has one, when the time is reached.
    /// </summary>
    public Clip Event<T>(float time, Action<T> call)
        where T : class
    {
        Events.Add((time, entity => call(entity.GetInParent<T>() ?? entity.Require<T>())));
        return this;
    }

    private Clip Keyed(string path, (float Time, Vector3 Value)[] keys, Action<Entity, Vector3> apply)
    {
        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Time, key.Value[axis]))]);

        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        Tracks.Add((path, (entity, time) => apply(entity, new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time)))));
        return this;
    }
}
