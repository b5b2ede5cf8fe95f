namespace Sparkpit.Engine.Audio;

/// <summary>The ears in the world: the one enabled last. While there is none, every source is heard as if it were flat.</summary>
public sealed class AudioListener : Component
{
    private static readonly PerRun<List<AudioListener>> s_running = new(() => []);

    internal static AudioListener? Current => s_running.Value is [.., var last] ? last : null;

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable() => s_running.Value.Remove(this);
}
