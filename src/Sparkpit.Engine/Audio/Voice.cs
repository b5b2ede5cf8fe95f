namespace Sparkpit.Engine.Audio;

/// <summary>One playing of a clip, as the game sees it. The main thread writes it and the sound thread reads it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    private float _played;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public Vector2 Gains { get; private set; }

    public float Pitch { get; private set; }

    public bool Loops { get; private set; }

    public bool IsStopped { get; private set; }

    public bool IsOver => IsStopped || (!Loops && _played >= clip.Seconds);

    public void Stop() => IsStopped = true;

    /// <summary>Follows the source's settings and counts the time played.</summary>
    public void Advance(float seconds)
    {
        var gains = source.Gains() * volumeScale;

        // One NaN pose would otherwise poison the whole mix.
        Gains = float.IsFinite(gains.X + gains.Y) ? gains : Vector2.Zero;
        Pitch = float.IsFinite(source.Pitch) ? source.Pitch : 1;
        Loops = source.Loop && !isOneShot;
        _played += seconds * Pitch;
        if (Loops)
        {
            _played %= clip.Seconds;
        }
    }
}
