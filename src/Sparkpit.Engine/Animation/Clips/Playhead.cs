/*
 * Play resolves each track's path to an entity once and poses the tree at time 0; Advance then
 * moves the time, poses again and raises the events passed since the last call. Events wait for
 * the first Advance, even those at time 0. They may call back into Play or Stop, so the state is
 * settled before they run and checked afterwards.
 */
namespace Sparkpit.Engine.Animation;

/// <summary>Plays one clip at a time on an entity: poses its tree and raises the events passed on the way.</summary>
internal sealed class Playhead
{
    /// <summary>
    /// Runs parallel to the clip's tracks by index; null where a path was not found.
    /// </summary>
    private readonly List<Entity?> _targets = [];
    private Entity _root = null!;
    private float _time;
    /// <summary>
    /// Starts at -1, below time 0, so that an event at 0 is raised too.
    /// </summary>
    private float _raisedUpTo;

    public Clip? Clip { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Play(Clip clip, Entity root)
    {
        (Clip, _root, _time, _raisedUpTo, IsPlaying) = (clip, root, 0, -1, true);
        _targets.Clear();
        foreach (var (path, _) in clip.Tracks)
        {
            _targets.Add(Find(path));
        }

        Pose(clip);
    }

    public void Stop() => IsPlaying = false;

    public void Advance(float delta)
    {
        if (!IsPlaying || Clip is not { } clip)
        {
            return;
        }

        _time += delta;
        if (clip.Loops && clip.Seconds > 0 && _time >= clip.Seconds)
        {
            // The end of the lap comes first. In a 1 second clip, going from 0.9 to 1.2 raises
            // events up to 1, then wraps to 0.2 and raises those from 0 to 0.2.
            RaiseEvents(clip, clip.Seconds);
            (_time, _raisedUpTo) = (_time % clip.Seconds, -1);
        }

        _time = Math.Min(_time, clip.Seconds);
        // Only ever clears the flag, so a Stop made by an event above holds.
        IsPlaying &= clip.Loops || _time < clip.Seconds;
        // An event may have started another clip, whose targets do not match these tracks.
        if (Clip == clip)
        {
            Pose(clip);
            RaiseEvents(clip, _time);
        }
    }

    private void Pose(Clip clip)
    {
        for (var i = 0; i < _targets.Count; i++)
        {
            if (_targets[i].OrNull() is { } target)
            {
                clip.Tracks[i].Apply(target, _time);
            }
        }
    }

    private void RaiseEvents(Clip clip, float upTo)
    {
        var after = _raisedUpTo;
        // Stored before the calls, so that a Play from an event can reset it.
        _raisedUpTo = upTo;
        foreach (var (time, raise) in clip.Events)
        {
            if (time > after && time <= upTo)
            {
                Log.Guard(raise, _root, _root);
            }
        }
    }

    private Entity? Find(string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        // An empty path has no names and yields the root.
        var found = names.Aggregate((Entity?)_root, (at, name) => at?.FindChild(name));
        if (found is null)
        {
            Log.Error($"The clip \"{Clip?.Name}\" animates \"{path}\", which is missing.", _root);
        }

        return found;
    }
}
