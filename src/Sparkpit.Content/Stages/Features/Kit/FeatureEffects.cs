/*
 * Fits the general effects from Effects to the hazards, grounds and props of a stage by changing
 * their colour, rate, source and place. The public properties give templates, to be spawned as
 * copies; the internal methods mostly attach an effect to an entity that the caller already has.
 * Those that pass playing: true run whenever their entity is active, while the others return the
 * effect for its owner to start. Arcs, Clods, Rut, Spray and Hidden hold the settings that several
 * effects share.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Sounds;

namespace Sparkpit.Content.Stages;

/// <summary>The shared effects, fitted to the features of a stage. Each method adds its effect to the given entity.</summary>
public static class FeatureEffects
{
    private static readonly Color s_danger = Color.Hex(0xFF5A24);

    public static Template<SandEffect> SandSpray => Template.Define(() =>
        Spray(Effects.Dust(Color.Hex(0xF7DFA5, 0.85f)), dust => new SandEffect { _sandVFX = dust }));

    /// <summary>
    /// Mud and ice throw the same clods and differ only in colour and material.
    /// </summary>
    public static Template<MudEffect> MudSpray => Template.Define(() =>
        Spray(Clods(Color.Hex(0x5C3720), EffectLooks.Puff), clods => new MudEffect { _mudVFX = clods }));

    public static Template<IceEffect> IceSpray => Template.Define(() =>
        Spray(Clods(Color.Hex(0xF0FBFF), EffectLooks.Shard), chips => new IceEffect { _iceVFX = chips }));

    /// <summary>
    /// The two ruts lie 1 to either side of the middle, and one MudSkinMark on the parent entity
    /// serves both.
    /// </summary>
    public static Template<MudSkinMark> MudTracks => Template.Define(() =>
        Effects.Of("Mud tracks", new ParticleSystem { Material = EffectLooks.Dot }, Rut(-1), Rut(1))
            .Entity.Add(new MudSkinMark()));

    public static Template<ParticleSystem> ShellBlast => Template.Define(() => Effects.Explosion(low: true).Scaled(0.65f));

    public static Template<ParticleSystem> Zapped =>
        Template.Define(() => Effects.Of("Zapped", Effects.SparkBurst(14), Effects.Flash()));

    public static Template<ParticleSystem> Electrocuted => Template.Define(() =>
    {
        var arcs = Arcs(0.6f, rate: 30);
        // Plays on wake, so each spawned copy brings its own sound.
        arcs.Entity.Add(SoundSetup.InWorld(HazardSounds.Electrocution, range: 70)).PlayOnWake = true;
        return arcs;
    });

    internal static void Motes(Entity stand, Color color) =>
        stand.AddEffect(Effects.Twinkles(color, 1), Vector3.Up, playing: true);

    internal static ParticleSystem Collected(Entity stand, Color color)
    {
        // Turns the steady twinkle of Motes into a single burst: no loop, no rate, 18 stars at
        // once, flung out at 3 to 8.
        var stars = Effects.Twinkles(color, 1.4f);
        (stars.Loops, stars.Rate, stars.Burst, stars.Speed, stars.Source.Spread) = (false, 0, 18, (3, 8), 60);
        return stand.AddEffect(Effects.Of("Collected", Effects.Shockwave(color, 7), stars), Vector3.Up * 0.3f);
    }

    /// <summary>
    /// Breakables calls this on an entity that is already inactive, so playing: true means that the
    /// burst waits until the prop breaks.
    /// </summary>
    internal static void Splinters(Entity broken, Color color) => broken.AddEffect(
        Effects.Of("Splinters", Effects.Debris(color, 18), Effects.DustRing(Color.Hex(0xE8DCC8, 0.8f))), Vector3.Up * 0.7f,
        playing: true);

    /// <summary>
    /// The vent sets lifetime, speed and size from the height of its column; these curves suit them to the eye: sharp,
    /// fast streaks, white along the middle and blue at the edge.
    /// </summary>
    internal static ParticleSystem WindLines(Entity vent) => vent.AddEffect(Effects.Of("Wind lines", new ParticleSystem
    {
        Material = EffectLooks.Gust,
        Loops = true,
        Rate = 260,
        Lifetime = 0,
        Source = new() { Spread = 3, Box = new(2.6f, 0.1f, 2.6f) },
        Color = Color.Hex(0xF4FCFF),
        SizeOverLife = Curve.Linear((0, 12), (0.5f, 15), (1, 9)),
        Gravity = -450,
        Stretch = 0.1f,
    }), playing: true);

    /// <summary>A thin, quick blue-white breath through the lines, which marks the column without hiding it.</summary>
    internal static ParticleSystem WindMist(Entity vent)
    {
        // A cold blue-white, which a grey floor does not swallow as it does white.
        var mist = Effects.Dust(Color.Hex(0xCDEBFF, 0.6f));
        (mist.Rate, mist.Lifetime, mist.Drag, mist.Gravity, mist.Stretch) = (150, 0, 0, -500, 0.025f);
        (mist.Source, mist.SizeOverLife) = (new() { Spread = 6, Radius = 0.9f }, Curve.Linear((0, 0.4f), (1, 0.8f)));
        return vent.AddEffect(mist, Vector3.Up * 0.4f, playing: true);
    }

    /// <summary>
    /// Hidden, so the blast does not show until the mine's entity for it is activated.
    /// </summary>
    internal static ParticleSystem MineBlast(Entity mine) =>
        Hidden(mine.AddEffect(Effects.Explosion().Scaled(0.8f), Vector3.Up * 0.3f));

    internal static ParticleSystem MineBlink(Entity mine)
    {
        // Each pulse lives 0.6 of a loop of 1 second, and the gap that remains makes it blink. It
        // is set to play, so activating its entity is enough to start it.
        var blink = Effects.Of("Blink", Effects.Shockwave(s_danger, 3.6f), Effects.Glow(s_danger, 1.6f));
        (blink.Loops, blink.Duration, blink.Lifetime) = (true, 1, 0.6f);
        return Hidden(mine.AddEffect(blink, Vector3.Up * 0.4f, playing: true));
    }

    internal static void Embers(Entity lava, float width, float depth)
    {
        // One spark a second for every 5 square units, up to 40: a 10 by 10 sea gets 20, and the
        // cap is reached at an area of 200. The source box is 0.7 of each side because its corners
        // then fall just inside an oval pool (0.49 + 0.49 is below 1). Without gravity the sparks
        // do not fall back.
        var embers = Effects.Sparks();
        (embers.Rate, embers.Source) =
            (Math.Min(40, width * depth / 5), new() { Spread = 20, Box = new Vector3(width, 0, depth) * 0.7f });
        (embers.Lifetime, embers.Speed, embers.Gravity, embers.Size) = ((0.8f, 1.5f), (1, 2.5f), 0, (0.12f, 0.24f));
        lava.AddEffect(embers, playing: true);
    }

    internal static ParticleSystem FloorArcs(Entity floor, float width, float depth)
    {
        // The rate follows the area, so large and small plates look equally dense: 6 by 4 gives 72
        // a second. The box is 1 short of each side, like the trigger of the electric floor, so
        // the arcs show where it hurts.
        var arcs = Arcs(0, rate: width * depth * 3);
        arcs.Source.Box = new Vector3(width - 1, 0.3f, depth - 1);
        return floor.AddEffect(arcs, Vector3.Up * 0.5f);
    }

    internal static LineRenderer BeamLine(Color color) => Effects.Beam(color, 0.34f);

    internal static ParticleSystem BeamBurn(Entity hazard) => hazard.AddEffect(Effects.Sparks());

    /// <summary>Swells round a post as the fence scales it from 0 to 0.3.</summary>
    internal static ParticleSystem BeamWarning(Entity fence, float x)
    {
        // Emits all the time but at scale 0, so whoever drives the scale controls whether it is
        // seen. At 0.3 the glow of 12 comes to 3.6. A rate of 6 and a life of 0.4 keep two or
        // three glows overlapping, which makes the halo steady.
        var halo = Effects.Glow(s_danger, 12).Scaled(0);
        (halo.Rate, halo.Lifetime) = (6, 0.4f);
        return fence.AddEffect(halo, new Vector3(x, HazardModels.PostHeight, 0), playing: true);
    }

    /// <summary>A barrier gives no warning itself, so a clip as long as its cycle swells the halo before each return.</summary>
    internal static void BarrierWarning(Entity barrier, float x, Timing cycle)
    {
        // Time 0 is the moment the barrier goes live. With Live 2 and Rest 3, the halo shrinks
        // from 0.3 to nothing by 0.5, stays away until 3, and swells back to 0.3 at 5. Both ends
        // are 0.3, so the loop has no jump.
        var seconds = cycle.Live + cycle.Rest;
        var swell = new Clip("Warning", seconds) { Loops = true }
            .Scale("", (0, 0.3f), (cycle.Live / 4, 0), (cycle.Live + (cycle.Rest / 3), 0), (seconds, 0.3f));
        // The clip plays on the halo's own entity, which the empty path in Scale stands for.
        BeamWarning(barrier, x).Entity.Add(new ClipPlayer { Clip = swell, PlayOnEnable = true });
    }

    internal static ParticleSystem BeamArcs(Entity barrier)
    {
        // The source is a line along y, 0.85 of the beam's length; the rotation below lays it
        // along x.
        var arcs = Arcs(0, rate: 30);
        (arcs.Source.Box, arcs.Size) = (Vector3.Up * ElectricBarrier.BeamEffectLength * 0.85f, (0.5f, 0.9f));
        arcs.Entity.LocalRotation = Quaternion.FromTo(Vector3.Up, Vector3.Right);
        return barrier.AddEffect(arcs, playing: true);
    }

    internal static ParticleSystem GlobeArcs(Entity globe) => globe.AddEffect(Arcs(0.9f, rate: 50));

    internal static LightningBolt Lightning(Entity start, Entity end)
    {
        var bolt = start.Add(Effects.Bolt(start, end));
        (bolt.Color, bolt.Width) = (Color.Hex(0xFF9A3C), 0.3f);
        return bolt;
    }

    internal static void ShellTrail(Entity shell) => shell.AddEffect(Effects.Trail(Color.Hex(0xFFB25A, 0.8f)), playing: true);

    /// <summary>In the colours of danger, where a robot's own electricity is blue.</summary>
    private static ParticleSystem Arcs(float radius, float rate)
    {
        // A radius of 0 is for callers that spread the arcs with a source box of their own.
        var arcs = Effects.Electric(radius);
        (arcs.Rate, arcs.Palette) = (rate, [s_danger, Color.Hex(0xFFC23E), Color.White]);
        return arcs;
    }

    private static T Spray<T>(ParticleSystem particles, Func<ParticleSystem, T> make)
        where T : Component
    {
        // The spray must stay silent when spawned; the ground effect that wraps it decides when it
        // runs.
        particles.PlayOnEnable = false;
        return particles.Entity.Add(make(particles));
    }

    private static ParticleSystem Clods(Color color, Material look)
    {
        // A count of 0 removes the burst of debris, and the loop and rate below make a steady
        // stream of it. Clods fly up and back, about 35 degrees from upright towards -z, and at 22
        // a second some 7 to 11 are in the air.
        var clods = Effects.Debris(color, count: 0);
        (clods.Material, clods.Loops, clods.Rate, clods.Lifetime, clods.Speed) = (look, true, 22, (0.3f, 0.5f), (3, 7));
        (clods.Source, clods.Size) = (new() { Direction = new Vector3(0, 1, -0.7f).Normalized, Spread = 28 }, (0.2f, 0.45f));
        return clods;
    }

    private static ParticleSystem Rut(int side)
    {
        // With no speed and no change of size, each mark stays flat where it was dropped, at full
        // width, for 2.5 seconds.
        var rut = Effects.Trail(Color.Hex(0x38210F, 0.6f));
        (rut.LiesFlat, rut.Speed, rut.Lifetime, rut.SizeOverLife) = (true, 0, 2.5f, null);
        rut.Entity.LocalPosition = Vector3.Right * side;
        return rut;
    }

    private static ParticleSystem Hidden(ParticleSystem effect)
    {
        // Switches off the effect's entity, not just its emission, so its owner has to activate
        // that entity to show it.
        effect.Entity.Active = false;
        return effect;
    }
}
