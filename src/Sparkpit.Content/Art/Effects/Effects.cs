namespace Sparkpit.Content.Art;

/// <summary>
/// The game's particle effects. Each call makes a new dormant one, to adjust and then add with <see cref="AddEffect"/>.
/// </summary>
public static class Effects
{
    public static Color Arc { get; } = Color.Hex(0x3FD8FF);

    private static Curve Shrink { get; } = Curve.Linear((0, 1), (0.6f, 0.8f), (1, 0));

    private static Curve Billow { get; } = Curve.Smooth((0, 0.35f), (0.35f, 0.9f), (1, 1.2f));

    private static Curve Flare { get; } = Curve.Smooth((0, 0.45f), (0.25f, 1), (1, 0));

    /// <summary>Nearly full size from the first frame, as a blast is.</summary>
    private static Curve Swell { get; } = Curve.Smooth((0, 0.8f), (0.3f, 1), (1, 0));

    private static Gradient FadeOut { get; } = new((0.45f, Color.White), (1, Color.White.WithAlpha(0)));

    private static Gradient Cooling { get; } =
        new((0, Color.Hex(0xFFFBD0)), (0.3f, Color.Hex(0xFFD23D)), (1, Color.Hex(0xFF5A1F)));

    /// <summary>White-hot, cooling to <paramref name="color"/> as it fades.</summary>
    private static Gradient CoolingTo(Color color) =>
        new((0, Color.Hex(0xFFFBF0)), (0.3f, Color.Lerp(Color.White, color, 0.6f)), (1, color));

    private static ParticleSystem Streaming(ParticleSystem streaks, float rate)
    {
        (streaks.Loops, streaks.Rate) = (true, rate);
        return streaks;
    }

    /// <summary>Through orange to a deep red-brown quickly, so that a blast's white core stands out in it.</summary>
    private static Gradient Blasting { get; } = new(
        (0, Color.Hex(0xFFB02E)), (0.15f, Color.Hex(0xFF7A1E)), (0.5f, Color.Hex(0xD8401A)), (1, Color.Hex(0x6E1E18, 0.5f)));

    private static Gradient Burning { get; } = new(
        (0, Color.Hex(0xFFF6A8)), (0.22f, Color.Hex(0xFFC21F)), (0.55f, Color.Hex(0xFF6A1A)), (1, Color.Hex(0xB3261A, 0.6f)));

    /// <summary>
    /// Puts an effect under an entity. Unless it is <paramref name="playing"/> from the start, it waits for Play.
    /// </summary>
    public static ParticleSystem AddEffect(
        this Entity parent, ParticleSystem effect, Vector3 position = default, bool playing = false)
    {
        effect.Entity.GetAllInChildren<ParticleSystem>().ForEach(system => system.PlayOnEnable = playing);
        effect.Entity.SetGameLayerRecursive(parent.Layer);
        effect.Entity.LocalPosition = position;
        parent.AddChild(effect.Entity);
        return effect;
    }

    /// <summary>Makes one effect of several systems; the first is the root.</summary>
    public static ParticleSystem Of(string name, ParticleSystem root, params ParticleSystem[] layers)
    {
        var entity = root.Entity ?? new Entity(name).Add(root).Entity;
        entity.Name = name;
        foreach (var (index, layer) in layers.Index())
        {
            layer.SortOrder = index + 1;
            entity.AddChild(layer.Entity ?? new Entity(name).Add(layer).Entity);
        }

        return root;
    }

    public static ParticleSystem Scaled(this ParticleSystem effect, float scale)
    {
        effect.Entity.LocalScale = new Vector3(scale);
        return effect;
    }

    /// <summary>A stream from a grinding blade.</summary>
    public static ParticleSystem Sparks() => Of(nameof(Sparks), new()
    {
        Material = EffectLooks.Dot,
        Loops = true,
        Rate = 110,
        Source = new() { Spread = 65 },
        ColorOverLife = Cooling,
        Lifetime = (0.25f, 0.55f),
        Speed = (8, 18),
        Size = (0.34f, 0.56f),
        SizeOverLife = Shrink,
        Gravity = 28,
        Stretch = 0.07f,
    });

    public static ParticleSystem SparkBurst(int count = 40)
    {
        var sparks = Sparks();
        (sparks.Loops, sparks.Rate, sparks.Burst, sparks.Source.Spread, sparks.Speed) = (false, 0, count, 100, (11, 26));
        return sparks;
    }

    /// <summary>A jagged star over a white-hot glow, seen from across the arena.</summary>
    public static ParticleSystem Flash(float size = 5) => Of(nameof(Flash), new()
    {
        Material = EffectLooks.Bang,
        Burst = 1,
        Lifetime = 0.24f,
        Size = size,
        Angle = (0, 360),
        SizeOverLife = Flare,
        ColorOverLife = Cooling,
    }, new ParticleSystem
    {
        Material = EffectLooks.Glow,
        Burst = 1,
        Lifetime = 0.14f,
        Size = size * 1.4f,
        SizeOverLife = Flare,
        Color = Color.Hex(0xFFF3C8),
    });

    /// <summary>Scraps that tumble out and fall; their dark rim keeps them apart from a floor of their own colour.</summary>
    public static ParticleSystem Debris(Color color, int count = 8) => Of(nameof(Debris), new()
    {
        Material = EffectLooks.Shard,
        Burst = count,
        Source = new() { Spread = 70, Radius = 0.3f },
        Color = color,
        Gravity = 26,
        Lifetime = (0.7f, 1.1f),
        Speed = (6, 15),
        Size = (0.85f, 1.4f),
        SizeOverLife = Shrink,
        Angle = (0, 360),
        Spin = (-700, 700),
    });

    /// <summary>
    /// A heavy blow: a white-hot flash that lights up what it struck, short streaks of sparks and scraps. All but the scraps
    /// share one picture, so that it costs two draws. A <paramref name="glow"/> colours the rim and the sparks' cooling, as
    /// an electric blow's blue, around the same white-hot core.
    /// </summary>
    public static ParticleSystem Impact(Color? glow = null) => Of(nameof(Impact),
        Debris(Color.Hex(0x7C869C), 16),
        glow is { } tint ? Thick(Streaks(32, CoolingTo(tint))) : Streaks(32),
        HotFlash(rim: glow));

    /// <summary>Coloured sparks are darker than white-hot ones, so they fly thicker to be seen as well.</summary>
    private static ParticleSystem Thick(ParticleSystem streaks)
    {
        streaks.Size = (streaks.Size.Min * 1.6f, streaks.Size.Max * 1.6f);
        return streaks;
    }

    /// <summary>
    /// Where a beam burns a robot: a flickering white-hot core in a rim of the beam's <paramref name="light"/>, spitting
    /// streaks. It is drawn as a blow is, in one draw, and runs until it is switched off.
    /// </summary>
    public static ParticleSystem Burn(Color light, float size = 6) => Of(nameof(Burn), new()
    {
        Material = EffectLooks.HotLight,
        Loops = true,
        Rate = 16,
        Lifetime = (0.12f, 0.2f),
        Size = (size * 0.7f, size * 0.85f),
        SizeOverLife = Flare,
        Color = light,
        Lift = 1.5f,
    }, new ParticleSystem
    {
        Material = EffectLooks.Hot,
        Loops = true,
        Rate = 28,
        Lifetime = (0.12f, 0.18f),
        Size = (size * 0.36f, size * 0.44f),
        SizeOverLife = Curve.Smooth((0, 0.8f), (0.2f, 1), (1, 0.5f)),
        ColorOverLife = new((0, Color.White), (0.7f, Color.White), (1, light.WithAlpha(0))),
        Lift = 1.5f,
    }, new ParticleSystem
    {
        // White light at the heart, which a coloured robot or the rim's tint can only brighten: without it, the core's
        // amber edge under the rim read as a peach haze on a yellow robot.
        Material = EffectLooks.HotLight,
        Loops = true,
        Rate = 24,
        Lifetime = (0.1f, 0.16f),
        Size = (size * 0.55f, size * 0.65f),
        SizeOverLife = Flare,
        Color = Color.White,
        Lift = 1.6f,
    }, Streaming(Streaks(0, CoolingTo(light)), rate: 90));

    /// <summary>Short, fast streaks of white-hot metal that cool as they fly, to orange or to <paramref name="cooling"/>.</summary>
    public static ParticleSystem Streaks(int count, Gradient? cooling = null) => Of(nameof(Streaks), new()
    {
        Material = EffectLooks.Hot,
        Burst = count,
        Source = new() { Spread = 100 },
        ColorOverLife = cooling ?? Cooling,
        Lifetime = (0.18f, 0.34f),
        Speed = (12, 30),
        Drag = 3,
        Size = (0.36f, 0.52f),
        SizeOverLife = Shrink,
        Gravity = 20,
        Stretch = 0.06f,
        Lift = 0.8f,
    });

    /// <summary>
    /// The heart of a blow: a white-hot core over a brief glow that brightens what was struck, <paramref name="size"/>
    /// across.
    /// </summary>
    public static ParticleSystem HotFlash(float size = 6, Color? rim = null) => Of("Hot flash", new()
    {
        Material = EffectLooks.HotLight,
        Burst = 1,
        Lifetime = 0.18f,
        Size = size,
        SizeOverLife = Flare,
        Color = rim ?? Color.Hex(0xFFC870),
        Lift = 1.5f,
    }, new ParticleSystem
    {
        Material = EffectLooks.Hot,
        Burst = 1,
        Lifetime = 0.24f,
        Size = size * 0.65f,
        SizeOverLife = Curve.Smooth((0, 0.8f), (0.2f, 1), (1, 0.25f)),
        ColorOverLife = new((0, Color.White), (0.5f, Color.Hex(0xFFF0C0)), (1, Color.Hex(0xFFB347, 0))),
        Lift = 1.5f,
    });

    /// <summary>A ring that spreads over the floor.</summary>
    public static ParticleSystem Shockwave(Color color, float size) => Of(nameof(Shockwave), new()
    {
        Material = EffectLooks.Ring,
        Burst = 1,
        LiesFlat = true,
        Color = color,
        Lifetime = 0.45f,
        Size = size,
        SizeOverLife = Curve.Smooth((0, 0.2f), (0.4f, 0.8f), (1, 1)),
        ColorOverLife = FadeOut,
    });

    public static ParticleSystem Smoke() => Of(nameof(Smoke), new()
    {
        Material = EffectLooks.Puff,
        Loops = true,
        Rate = 9,
        RatePerMetre = 0.8f,
        Source = new() { Spread = 25, Radius = 0.3f },
        Palette = [Color.Hex(0x2E3240, 0.9f), Color.Hex(0x4C5166, 0.9f)],
        ColorOverLife = FadeOut,
        Gravity = -3,
        Drag = 1,
        Lifetime = (0.9f, 1.4f),
        Speed = (0.8f, 1.6f),
        Size = (1.3f, 2.1f),
        SizeOverLife = Billow,
        Angle = (-40, 40),
        Spin = (-40, 40),
    });

    public static ParticleSystem Fire() => Of(nameof(Fire), new()
    {
        Material = EffectLooks.Puff,
        Loops = true,
        Rate = 44,
        RatePerMetre = 2.5f,
        Source = new() { Spread = 20, Radius = 0.5f },
        ColorOverLife = Burning,
        Lifetime = (0.35f, 0.6f),
        Speed = (1, 2.4f),
        Gravity = -9,
        SortOrder = 1,
        Size = (2.1f, 3.4f),
        SizeOverLife = Flare,
        Angle = (-40, 40),
        Spin = (-120, 120),
    });

    /// <summary>
    /// A jet of flame along +z, thick from the mouth, round a white-hot tongue. Its puffs end about <paramref name="length"/>
    /// out, where what it burns ends, and no further.
    /// </summary>
    public static ParticleSystem FlameJet(float length) => Of(nameof(FlameJet), new()
    {
        Material = EffectLooks.Puff,
        Loops = true,
        Rate = 110,
        Source = new() { Direction = Vector3.Forward, Spread = 8, Radius = 0.12f },
        ColorOverLife = Burning,
        Lifetime = (0.32f, 0.37f),
        Speed = (length * 2.3f, length * 2.7f),
        Gravity = -4,
        Size = (2.2f, 3.3f),
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.7f, 1), (1, 0.4f)),
        Angle = (0, 360),
        Spin = (-200, 200),
    }, new ParticleSystem
    {
        Material = EffectLooks.Hot,
        Loops = true,
        Rate = 60,
        Source = new() { Direction = Vector3.Forward, Spread = 4, Radius = 0.05f },
        ColorOverLife = new((0, Color.White), (0.45f, Color.Hex(0xFFF0A0)), (1, Color.Hex(0xFF9A2E, 0))),
        Lifetime = (0.17f, 0.25f),
        Speed = (length * 2.4f, length * 2.75f),
        Size = (1.7f, 2.3f),
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.5f, 1), (1, 0.7f)),
        Angle = (0, 360),
    });

    /// <summary>
    /// About 11 across; see <see cref="Scaled"/>. From its first frame it is a ball of fire, red-orange round a white-hot
    /// core, with the flash's points behind it and a bright ring running out over the floor; then dark smoke rolls out
    /// from it. Its smoke rises only a little, since what rises comes between the chase camera and the fight; a shell's
    /// blast, which lands among the robots, keeps it <paramref name="low"/>.
    /// </summary>
    public static ParticleSystem Explosion(bool low = false) => Of(
        nameof(Explosion),
        Shockwave(Color.Hex(0xFFE2A8, 0.95f), 22),
        Flash(11),
        new()
        {
            Material = EffectLooks.Puff,
            Burst = low ? 10 : 18,
            Delay = 0.06f,
            Source = new() { Spread = 100, Radius = 1.2f },
            Drag = 3.5f,
            Palette = low
                ? [Color.Hex(0x3E4254, 0.8f), Color.Hex(0x5E6276, 0.8f)]
                : [Color.Hex(0x23252F, 0.92f), Color.Hex(0x3C3F4E, 0.92f)],
            ColorOverLife = FadeOut,
            Gravity = low ? 0 : -2.5f,
            Lifetime = low ? (0.6f, 0.9f) : (1, 1.5f),
            Speed = low ? (5, 9) : (7, 13),
            Size = low ? (2.8f, 3.8f) : (3.4f, 5.1f),
            SizeOverLife = Billow,
            Angle = (-40, 40),
            Spin = (-40, 40),
        },
        new()
        {
            Material = EffectLooks.Puff,
            Burst = 24,
            Source = new() { Spread = 105, Radius = 1.4f },
            Palette = [Color.White, Color.Hex(0xFFE0C0), Color.Hex(0xFFC8A8)],
            ColorOverLife = Blasting,
            Drag = 6,
            Gravity = -8,
            Lifetime = (0.5f, 0.85f),
            Speed = (8, 23),
            Size = (3.2f, 5),
            SizeOverLife = Swell,
            Angle = (-40, 40),
        },
        HotFlash(7.5f),
        Debris(Color.Hex(0x4A5166), 24),
        SparkBurst(56));

    /// <summary>A stream of puffs from a wheel or a vent; also sand, mud and frost.</summary>
    public static ParticleSystem Dust(Color color) => Of(nameof(Dust), new()
    {
        Material = EffectLooks.Puff,
        Loops = true,
        Rate = 16,
        Source = new() { Spread = 50, Radius = 0.15f },
        Color = color,
        ColorOverLife = FadeOut,
        Lifetime = (0.35f, 0.7f),
        Speed = (0.8f, 2),
        Drag = 2,
        Size = (0.5f, 0.9f),
        SizeOverLife = Billow,
        Angle = (-40, 40),
    });

    /// <summary>One ring of dust, as of something landing.</summary>
    public static ParticleSystem DustRing(Color color)
    {
        var dust = Dust(color);
        (dust.Loops, dust.Rate, dust.Burst, dust.Speed, dust.Drag) = (false, 0, 22, (4.5f, 7), 5);
        (dust.Size, dust.Lifetime) = ((1.1f, 1.7f), (0.45f, 0.8f));
        dust.Source = new ParticleSource { IsRing = true, Radius = 0.6f };
        return dust;
    }

    /// <summary>Left along the way of something that flies.</summary>
    public static ParticleSystem Trail(Color color) => Of(nameof(Trail), new()
    {
        Material = EffectLooks.Puff,
        Loops = true,
        RatePerMetre = 4,
        Color = color,
        ColorOverLife = FadeOut,
        Lifetime = (0.3f, 0.55f),
        Speed = (0, 0.5f),
        Size = (0.4f, 0.6f),
        SizeOverLife = Billow,
        Angle = (0, 360),
    });

    /// <summary>A breathing halo.</summary>
    public static ParticleSystem Glow(Color color, float size) => Of(nameof(Glow), new()
    {
        Material = EffectLooks.Glow,
        Loops = true,
        Rate = 3,
        FollowsEntity = true,
        Color = color,
        Lifetime = 1,
        Size = size,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.4f, Color.White.WithAlpha(0.6f)), (1, Color.White.WithAlpha(0))),
    });

    public static ParticleSystem Twinkles(Color color, float radius) => Of(nameof(Twinkles), new()
    {
        Material = EffectLooks.Star,
        Loops = true,
        Rate = 9,
        Source = new() { Radius = radius, Spread = 20 },
        Color = color,
        Lifetime = (0.4f, 0.8f),
        Speed = (0, radius),
        Size = (radius * 0.3f, radius * 0.6f),
        SizeOverLife = Flare,
    });

    /// <summary>Crackles within a ball, or all over a model once <c>Source.Mesh</c> is set.</summary>
    public static ParticleSystem Electric(float radius = 0.6f) => Of(nameof(Electric), new()
    {
        Material = EffectLooks.Zap,
        Loops = true,
        Rate = 70,
        Source = new() { Radius = radius },
        Palette = [Arc, Arc, Color.White],
        Lifetime = (0.08f, 0.18f),
        Speed = (1, 3),
        Size = (1.1f, 2),
        Angle = (0, 360),
    });

    public static LightningBolt Bolt(Entity from, Entity to) =>
        new() { Material = EffectLooks.Beam, Color = Arc, From = from, To = to };

    public static LineRenderer Beam(Color color, float width) =>
        new() { Material = EffectLooks.Beam, Color = color, Width = width };
}
