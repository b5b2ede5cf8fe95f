namespace Sparkpit.Engine.Animation;

/// <summary>Which clip an <see cref="Animator"/> starts with, and what leads from one clip to another.</summary>
public sealed class ClipGraph(Clip? first = null)
{
    internal Clip? First => first;

    internal List<(string Trigger, Clip To, Clip? From)> Transitions { get; } = [];

    internal Dictionary<Clip, Clip> Successors { get; } = [];

    internal Dictionary<Clip, string> SpeedParameters { get; } = [];

    /// <summary>
    /// The trigger starts a clip, or restarts it. With <paramref name="from"/> it waits until that is the current one.
    /// </summary>
    public ClipGraph On(string trigger, Clip play, Clip? from = null)
    {
        Transitions.Add((trigger, play, from));
        return this;
    }

    /// <summary>Goes on to another clip when one ends. Without this the last pose is held.</summary>
    public ClipGraph After(Clip clip, Clip play)
    {
        Successors[clip] = play;
        return this;
    }

    /// <summary>Multiplies a clip's speed by a parameter of the animator, which counts as 1 until it is set.</summary>
    public ClipGraph SpeedOf(Clip clip, string parameter)
    {
        SpeedParameters[clip] = parameter;
        return this;
    }
}
