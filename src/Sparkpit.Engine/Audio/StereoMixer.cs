namespace Sparkpit.Engine.Audio;

/// <summary>Turns what is playing into samples. A sound device pulls them from its own thread.</summary>
public sealed class StereoMixer
{
    // Clips are mastered with room to spare; the limiter takes care of the moments when many meet.
    internal const float MakeUpGain = 2;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.15f * AudioClip.SampleRate);
    private const int MostCopiesOfAClip = 5;
    private const float SameMoment = 0.025f;

    private readonly Lock _lock = new();
    private readonly List<MixerChannel> _channels = [];
    private float _limiterGain = 1;

    internal bool Held { get; set; }

    /// <summary>Writes the next frames, each a left and a right sample, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                if (!_channels[i].MixInto(output, Held))
                {
                    _channels.RemoveAt(i);
                }
            }
        }

        Limit(output);
    }

    internal void Add(Voice voice)
    {
        if (!voice.Clip.IsReady)
        {
            Task.Run(voice.Clip.Prepare);
        }

        lock (_lock)
        {
            if (voice.Loops || MakeRoomFor(voice))
            {
                _channels.Add(new MixerChannel(voice));
            }
        }
    }

    // A pile-up of contacts asks for one sound many times over. Copies that start together would only add up to a bang.
    private bool MakeRoomFor(Voice voice)
    {
        var copies = 0;
        for (var i = _channels.Count - 1; i >= 0; i--)
        {
            var channel = _channels[i];
            if (channel.Voice.Clip != voice.Clip || channel.Voice.IsStopped || channel.Voice.Loops)
            {
                continue;
            }

            if (channel.SecondsPlayed < SameMoment && channel.Voice.Gains.Length() >= voice.Gains.Length())
            {
                return false;
            }

            channel.IsDropped |= ++copies >= MostCopiesOfAClip;
        }

        return true;
    }

    private void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            frame *= MakeUpGain;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _limiterGain += (1 - _limiterGain) * RecoveryPerSample;
            if (peak * _limiterGain > Ceiling)
            {
                _limiterGain = Ceiling / peak;
            }

            frame *= _limiterGain;
        }
    }
}
