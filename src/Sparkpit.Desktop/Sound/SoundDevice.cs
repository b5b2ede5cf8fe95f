using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sparkpit.Desktop;

/// <summary>Plays the current run's sound on the system's default device. Without one, the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // The device's callback carries no context, so what it pulls from has to be static.
    [OutlivesRun("The device's callback reads it on the sound thread, where a PerRun may not be read.")]
    private static StereoMixer? s_mixer;

    private readonly AudioStream? _stream;

    public SoundDevice()
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game is silent.");
            return;
        }

        s_mixer = new StereoMixer();
        AudioOutput.Connect(s_mixer);
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream.Value, &Fill);
        Raylib.PlayAudioStream(_stream.Value);
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_mixer!.Fill(new Span<Vector2>(buffer, (int)frames));
}
