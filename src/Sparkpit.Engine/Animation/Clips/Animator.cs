/*
 * Each update first chooses whether a clip must start, hands it to the playhead, and then moves
 * the playhead on, so a clip that starts is posed at 0 and advanced in the same update. Triggers
 * and parameters are only stored when set and take effect in the next update.
 */
namespace Sparkpit.Engine.Animation;

/// <summary>Plays the clips of a <see cref="ClipGraph"/> on its entity. A trigger stays set until a transition uses it.</summary>
public sealed class Animator : Component
{
    private readonly Playhead _playhead = new();
    private readonly HashSet<string> _triggers = [];
    private readonly Dictionary<string, float> _parameters = [];
    private ClipGraph? _playing;

    /// <summary>Assigning another graph starts that from its first clip.</summary>
    [Authored] public ClipGraph? Graph { get; set; }

    [Authored] public bool Unscaled { get; set; }

    public Clip? CurrentClip => _playhead.Clip;

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTriggers() => _triggers.Clear();

    public void SetFloat(string name, float value) => _parameters[name] = value;

    protected override void OnUpdate()
    {
        // Without a graph the pose freezes; giving the same graph back resumes where it stopped,
        // since _playing still holds it.
        if (Graph is not { } graph)
        {
            return;
        }

        if (NextClip(graph) is { } next)
        {
            _playhead.Play(next, Entity);
        }

        _playhead.Advance((Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed(graph));
    }

    private Clip? NextClip(ClipGraph graph)
    {
        // A new graph counts its first clip as current, so a waiting trigger can leave that clip
        // before it ever plays.
        var isNew = _playing != graph;
        _playing = graph;
        var current = isNew ? graph.First : CurrentClip;
        foreach (var (trigger, to, from) in graph.Transitions)
        {
            // The source clip is tested first, so a trigger that does not fit yet stays set. The
            // earliest match in the list wins, and one trigger is used per update.
            if ((from is null || from == current) && _triggers.Remove(trigger))
            {
                return to;
            }
        }

        // Null means carry on: the clip is still playing, or it ended without a successor.
        return isNew || current is null ? current : _playhead.IsPlaying ? null : graph.Successors.GetValueOrDefault(current);
    }

    /// <summary>
    /// A negative parameter counts as 0, which holds the clip still.
    /// </summary>
    private float Speed(ClipGraph graph) =>
        CurrentClip is { } clip && graph.SpeedParameters.TryGetValue(clip, out var name)
            ? Math.Max(0, _parameters.GetValueOrDefault(name, 1))
            : 1;
}
