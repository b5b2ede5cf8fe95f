namespace Sparkpit.Engine.Audio;

/// <summary>One playing of a clip, as the sound thread sees it. Gains glide to their targets, since a jump would click.</summary>
internal sealed class MixerChannel(Voice voice)
{
    private const float GlidePerSample = 1 / (0.004f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private Vector2 _gains = voice.Gains;
    private double _cursor;

    public Voice Voice => voice;

    public float SecondsPlayed => (float)(_cursor / AudioClip.SampleRate);

    /// <summary>Fades out to make room for a newer sound.</summary>
    public bool IsDropped { get; set; }

    /// <summary>Adds the next stretch to the output; false once there is nothing more to come.</summary>
    public bool MixInto(Span<Vector2> output, bool held)
    {
        var ending = voice.IsStopped || IsDropped;
        if (!voice.Clip.IsReady)
        {
            return !ending;
        }

        var target = ending || held ? Vector2.Zero : voice.Gains;
        if (target == Vector2.Zero && (_cursor == 0 || _gains.X + _gains.Y < Inaudible))
        {
            _gains = Vector2.Zero;
            if (ending || held)
            {
                return !ending;
            }
        }

        var (samples, pitch, loops) = (voice.Clip.Samples, voice.Pitch, voice.Loops);
        foreach (ref var frame in output)
        {
            if (_cursor >= samples.Length)
            {
                if (!loops)
                {
                    return false;
                }

                _cursor %= samples.Length;
            }

            var index = (int)_cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[0];
            _gains += (target - _gains) * GlidePerSample;
            frame += _gains * float.Lerp(samples[index], next, (float)(_cursor - index));
            _cursor += pitch;
        }

        return true;
    }
}
