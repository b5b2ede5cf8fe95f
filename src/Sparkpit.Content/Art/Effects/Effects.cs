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

    /// <summary>Yellow at first, through orange and red to the dark of smoke, as a fireball cools.</summary>
    private static Gradient Blasting { get; } = new(
        (0, Color.Hex(0xFFD04A)), (0.15f, Color.Hex(0xFF8A22)), (0.35f, Color.Hex(0xD8401A)), (0.6f, Color.Hex(0x4A2824, 0.9f)),
        (1, Color.Hex(0x2A2628, 0)));

    /// <summary>Yellow-white where a tongue leaves the mouth, orange along it and red at its tip, where it thins away.</summary>
    private static Gradient Licking { get; } = new(
        (0, Color.Hex(0xFFF4B0)), (0.25f, Color.Hex(0xFFC22A)), (0.6f, Color.Hex(0xFF6A18)), (1, Color.Hex(0xC02418, 0.6f)));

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

    /// <summary>
    /// Makes one effect of several systems; the first is the root. Each layer is drawn over the ones before it, and a layer
    /// that is itself made of several keeps their order within its turn, so that a blow's white core is not buried under
    /// the fire of the blast that it lights.
    /// </summary>
    public static ParticleSystem Of(string name, ParticleSystem root, params ParticleSystem[] layers)
    {
        var entity = root.Entity ?? new Entity(name).Add(root).Entity;
        entity.Name = name;
        var order = Math.Max(1, entity.GetAllInChildren<ParticleSystem>().Max(system => system.SortOrder) + 1);
        foreach (var layer in layers)
        {
            var child = layer.Entity ?? new Entity(name).Add(layer).Entity;
            foreach (var system in child.GetAllInChildren<ParticleSystem>().OrderBy(system => system.SortOrder).ToList())
            {
                system.SortOrder = order++;
            }

            entity.AddChild(child);
        }

        return root;
    }

    /// <summary>Draws every layer that many metres nearer the camera: see <see cref="ParticleSystem.Lift"/>.</summary>
    private static ParticleSystem Lifted(ParticleSystem effect, float metres)
    {
        effect.Entity.GetAllInChildren<ParticleSystem>().ForEach(layer => layer.Lift = metres);
        return effect;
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

    /// <summary>
    /// Solid chunks that tumble out and fall, each of a shade of <paramref name="color"/>, lit on top and dark round the
    /// edge, so that a floor of their own colour does not swallow them.
    /// </summary>
    public static ParticleSystem Debris(Color color, int count = 8) => Of(nameof(Debris), new()
    {
        Material = EffectLooks.Chunk,
        Burst = count,
        Source = new() { Spread = 70, Radius = 0.3f },
        Color = color,
        Palette = [Color.White, Color.Grey(0.9f), Color.Grey(0.78f)],
        Gravity = 26,
        Lifetime = (0.7f, 1.1f),
        Speed = (6, 15),
        Size = (0.85f, 1.4f),
        SizeOverLife = Curve.Linear((0, 1), (0.75f, 0.9f), (1, 0)),
        Angle = (0, 360),
        Spin = (-500, 500),
        Tumble = 2.2f,
    });

    /// <summary>
    /// A heavy blow: a white-hot flash that lights up what it struck, short streaks of sparks and scraps. All but the scraps
    /// share one picture, so that it costs two draws. A <paramref name="glow"/> colours the rim and the sparks' cooling, as
    /// an electric blow's blue, around the same white-hot core.
    /// </summary>
    public static ParticleSystem Impact(Color? glow = null) => Of(nameof(Impact),
        Debris(Color.Hex(0x8E98AE), 16),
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
        Material = EffectLooks.Hot,
        Burst = 1,
        Lifetime = 0.24f,
        Size = size * 0.65f,
        SizeOverLife = Curve.Smooth((0, 0.8f), (0.2f, 1), (1, 0.25f)),
        ColorOverLife = new((0, Color.White), (0.5f, Color.Hex(0xFFF0C0)), (1, Color.Hex(0xFFB347, 0))),
        Lift = 1.5f,
    }, new ParticleSystem
    {
        // Over the core, whose amber edge it brightens to white.
        Material = EffectLooks.HotLight,
        Burst = 1,
        Lifetime = 0.18f,
        Size = size,
        SizeOverLife = Flare,
        Color = rim ?? Color.Hex(0xFFC870),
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

    /// <summary>Tongues of flame that lick upwards.</summary>
    public static ParticleSystem Fire() => Of(nameof(Fire), new()
    {
        Material = EffectLooks.Flame,
        Stretch = 0.1f,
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
    /// A jet of flame along +z: licking tongues, yellow at the mouth and red at their tips, round a white-hot stream, in an
    /// orange light that brightens the floor and whatever it burns. Its puffs end about <paramref name="length"/> out,
    /// where what it burns ends, and no further.
    /// </summary>
    public static ParticleSystem FlameJet(float length) => Of(nameof(FlameJet), new()
    {
        Material = EffectLooks.Flame,
        Loops = true,
        Rate = 120,
        Source = new() { Direction = Vector3.Forward, Spread = 8, Radius = 0.12f },
        ColorOverLife = Licking,
        Lifetime = (0.3f, 0.37f),
        Speed = (length * 2.3f, length * 2.7f),
        Gravity = -4,
        Size = (2.1f, 3.1f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.6f, 1), (1, 0.55f)),
        Stretch = 0.05f,
    }, new ParticleSystem
    {
        Material = EffectLooks.HotLight,
        Loops = true,
        Rate = 30,
        Source = new() { Direction = Vector3.Forward, Spread = 5, Radius = 0.1f },
        Color = Color.Hex(0xFF8A2A, 0.5f),
        Lifetime = (0.25f, 0.33f),
        Speed = (length * 2.2f, length * 2.6f),
        Size = (3.4f, 4.2f),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.4f, 1), (1, 0.6f)),
        ColorOverLife = FadeOut,
    }, new ParticleSystem
    {
        Material = EffectLooks.Hot,
        Loops = true,
        Rate = 80,
        Source = new() { Direction = Vector3.Forward, Spread = 3, Radius = 0.05f },
        ColorOverLife = new((0, Color.White), (0.5f, Color.Hex(0xFFF3B0)), (1, Color.Hex(0xFFB040, 0))),
        Lifetime = (0.16f, 0.24f),
        Speed = (length * 2.5f, length * 2.8f),
        Size = (0.9f, 1.3f),
        SizeOverLife = Curve.Smooth((0, 0.7f), (0.4f, 1), (1, 0.6f)),
        Stretch = 0.035f,
    });

    /// <summary>
    /// About 11 across; see <see cref="Scaled"/>. A white-hot flash that lights the floor round it opens a fireball,
    /// yellow-white at its heart and red-orange at its edge, which rises and darkens into smoke; a thin bright ring runs out
    /// over the floor, and sparks and chunks fly. Its smoke rises only a little, since what rises comes between the chase
    /// camera and the fight; a shell's blast, which lands among the robots, keeps it <paramref name="low"/>.
    /// </summary>
    public static ParticleSystem Explosion(bool low = false) => Of(
        nameof(Explosion),
        new()
        {
            // The flash's light on the floor.
            Material = EffectLooks.Glow,
            Burst = 1,
            LiesFlat = true,
            Color = Color.Hex(0xFFB050),
            Lifetime = 0.4f,
            Size = 16,
            SizeOverLife = Curve.Smooth((0, 0.6f), (0.2f, 1), (1, 0.8f)),
            ColorOverLife = new((0, Color.White), (0.3f, Color.White.WithAlpha(0.7f)), (1, Color.White.WithAlpha(0))),
        },
        new()
        {
            Material = EffectLooks.BlastRing,
            Burst = 1,
            LiesFlat = true,
            Color = Color.Hex(0xFFE4B0),
            Lifetime = 0.38f,
            Size = 24,
            SizeOverLife = Curve.Smooth((0, 0.15f), (0.45f, 0.8f), (1, 1)),
            ColorOverLife = new((0, Color.White), (0.5f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0))),
        },
        new()
        {
            // Its smoke, and the fireball below, are drawn nearer the camera than where they are, as its heart is: born
            // inside the wreck, they would be cut by its top, which would show through them as a hard-edged block.
            Material = EffectLooks.Puff,
            Lift = 2,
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
        Debris(Color.Hex(0x7A8498), 20),
        Lifted(Flash(11), 2),
        new()
        {
            // The fireball's outside, which cools through red to the colour of its smoke as it rises.
            Material = EffectLooks.Puff,
            Lift = 2,
            Burst = 20,
            Source = new() { Spread = 105, Radius = 1.4f },
            Palette = [Color.White, Color.Hex(0xFFE8C8), Color.Hex(0xFFD0A8)],
            ColorOverLife = Blasting,
            Drag = 5,
            Gravity = -9,
            Lifetime = (0.55f, 0.9f),
            Speed = (8, 20),
            Size = (3, 4.6f),
            SizeOverLife = Swell,
            Angle = (-40, 40),
            Spin = (-60, 60),
        },
        new()
        {
            // Its heart, hotter and slower, over the outside and over the wreck that it bursts from.
            Material = EffectLooks.Puff,
            Lift = 1.5f,
            Burst = 10,
            Source = new() { Spread = 100, Radius = 0.7f },
            ColorOverLife = new(
                (0, Color.White), (0.2f, Color.Hex(0xFFE55C)), (0.55f, Color.Hex(0xFF9A20, 0.9f)), (1, Color.Hex(0xD04418, 0))),
            Drag = 6,
            Gravity = -10,
            Lifetime = (0.3f, 0.45f),
            Speed = (3, 9),
            Size = (2.8f, 4),
            SizeOverLife = Curve.Smooth((0, 0.7f), (0.25f, 1), (1, 0.5f)),
            Angle = (-40, 40),
        },
        new()
        {
            // The heart's light, which keeps it glowing through the fire after the flash.
            Material = EffectLooks.HotLight,
            Lift = 1.5f,
            Burst = 6,
            Source = new() { Spread = 100, Radius = 0.6f },
            Color = Color.Hex(0xFFA850, 0.45f),
            Drag = 6,
            Gravity = -10,
            Lifetime = (0.3f, 0.42f),
            Speed = (2, 6),
            Size = (4, 5.5f),
            SizeOverLife = Curve.Smooth((0, 0.8f), (0.3f, 1), (1, 0.6f)),
            ColorOverLife = FadeOut,
        },
        Flying(Streaks(44)),
        HotFlash(9));

    /// <summary>Sparks thrown far and fast, as a blast throws them.</summary>
    private static ParticleSystem Flying(ParticleSystem streaks)
    {
        (streaks.Lifetime, streaks.Speed, streaks.Drag, streaks.Size) = ((0.3f, 0.6f), (18, 40), 2, (0.45f, 0.7f));
        return streaks;
    }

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
