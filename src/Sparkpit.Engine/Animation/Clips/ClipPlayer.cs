namespace Sparkpit.Engine.Animation;

/// <summary>Plays a single clip on its entity, when told to or whenever it is enabled.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Playhead _playhead = new();

    [Authored] public Clip Clip { get; set; } = null!;

    [Authored] public bool PlayOnEnable { get; set; }

    [Authored] public bool Unscaled { get; set; }

    public bool IsPlaying => _playhead.IsPlaying;

    /// <summary>Starts from the top, and takes the first pose at once.</summary>
    public void Play() => _playhead.Play(Clip, Entity);

    public void Stop() => _playhead.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate() => _playhead.Advance(Unscaled ? Time.UnscaledDelta : Time.Delta);
}
