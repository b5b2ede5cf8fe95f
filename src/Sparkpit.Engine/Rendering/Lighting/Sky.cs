namespace Sparkpit.Engine.Rendering;

/// <summary>Puts an <see cref="Rendering.Atmosphere"/> round the world. The sky enabled last holds.</summary>
public sealed class Sky : Component
{
    private static readonly PerRun<List<Sky>> s_running = new(() => []);

    public static Atmosphere Current => s_running.Value is [.., var last] ? last.Atmosphere : Atmosphere.Default;

    [Authored] public Atmosphere Atmosphere { get; set; } = Atmosphere.Default;

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable() => s_running.Value.Remove(this);
}
