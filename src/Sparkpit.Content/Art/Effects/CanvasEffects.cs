namespace Sparkpit.Content.Art;

/// <summary>Particle effects for screens, measured in canvas units and running in real time.</summary>
public static class CanvasEffects
{
    /// <summary>Adds a system at the middle of a rectangle. Unless it is <paramref name="playing"/>, it waits for Play.</summary>
    public static ParticleSystem AddParticles(this UiEntity parent, string name, ParticleSystem system, bool playing = false)
    {
        (system.PlayOnEnable, system.UsesRealTime) = (playing, true);
        var holder = parent.AddRect(name);
        holder.Add(system);
        holder.Add(new CanvasParticles());
        return system;
    }

    /// <summary>A fountain that fills the screen from its middle.</summary>
    public static ParticleSystem Confetti() => new()
    {
        Material = EffectLooks.Paper,
        Burst = 140,
        Source = new() { Spread = 60, Radius = 60 },
        Gravity = 1300,
        Drag = 1.8f,
        Palette = [Color.Hex(0xFFD83D), Color.Hex(0xFF4D6A), Color.Hex(0x3FD8FF), Color.Hex(0x6BE84A), Color.Hex(0xB86BFF)],
        Lifetime = (1.6f, 2.6f),
        Speed = (700, 2400),
        Size = (26, 44),
        Angle = (0, 360),
        Spin = (-600, 600),
        SizeOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
    };

    public static ParticleSystem Twinkles(Color color, Vector2 area) => new()
    {
        Material = EffectLooks.Star,
        Loops = true,
        Rate = 8,
        Source = new() { Box = area.WithZ() },
        Color = color,
        Lifetime = (0.5f, 0.9f),
        Size = (40, 90),
        SizeOverLife = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
    };

    public static ParticleSystem StarBurst(Color color) => new()
    {
        Material = EffectLooks.Star,
        Burst = 18,
        Source = new() { Direction = Vector3.Forward, IsRing = true, Radius = 30 },
        Color = color,
        Lifetime = (0.4f, 0.7f),
        Speed = (500, 1100),
        Drag = 4,
        Size = (50, 100),
        Spin = (-200, 200),
        SizeOverLife = Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0)),
    };
}
