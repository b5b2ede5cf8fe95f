namespace Sparkpit.Engine.Audio;

/// <summary>Plays its clip, and any number of one-shots over it, in real time. It is silent while it is not running.</summary>
public sealed class AudioSource : Component, ICheckable
{
    // Short of 1, so that a sound to one side still reaches both ears.
    private const float WidestPan = 0.7f;

    private Voice? _main;

    [Authored] public AudioClip? Clip { get; set; }

    [Authored] public MixerGroup? Group { get; set; }

    [Authored] public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the source starts to run.</summary>
    [Authored] public bool PlayOnWake { get; set; }

    [Authored] public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A factor on the playing speed.</summary>
    [Authored] public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>0 is flat, the same everywhere; 1 is placed in the world, with distance and direction.</summary>
    [Authored] public float SpatialBlend { get; set; }

    [Authored] public Rolloff Rolloff { get; set; }

    [Authored] public float MinDistance { get; set; } = 1;

    [Authored] public float MaxDistance { get; set; } = 500;

    /// <summary>Whether the clip or a one-shot is under way.</summary>
    public bool IsPlaying => AudioOutput.IsPlaying(this);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = IsRunning && Clip is not null ? AudioOutput.Start(new Voice(this, Clip, volumeScale: 1, isOneShot: false)) : null;
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsRunning)
        {
            AudioOutput.Start(new Voice(this, clip, volumeScale, isOneShot: true));
        }
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => AudioOutput.Stop(this);

    public void Check(ContentReport report)
    {
        if (Group is null)
        {
            report.Fail("has no mixer group, so switching the sound off would not silence it");
        }
    }

    /// <summary>The gains of the left and right channel.</summary>
    internal Vector2 Gains()
    {
        var gain = Volume * Decibels.ToGain(Group?.Volume ?? 0);
        if (SpatialBlend <= 0 || AudioListener.Current is not { } listener)
        {
            return new Vector2(gain);
        }

        var offset = Entity.Position - listener.Entity.Position;
        var distance = offset.Length();

        // Close by, direction fades out, or a sound would jump between the ears as it passes.
        var pan = WidestPan * Vector3.Dot(offset, listener.Entity.Right) / Math.Max(distance, Math.Max(MinDistance, 1));
        var placed = Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * Attenuation(distance);
        return gain * Vector2.Lerp(Vector2.One, placed, Maths.Clamp01(SpatialBlend));
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private float Attenuation(float distance) =>
        distance <= MinDistance ? 1
        : Rolloff == Rolloff.Linear ? 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance)
        : MinDistance / Math.Min(distance, MaxDistance);
}
