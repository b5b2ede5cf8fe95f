using System.Runtime.InteropServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Emits and draws small pictures that face the camera, or lie on a canvas beside a <see cref="UI.CanvasParticles"/>.
/// Playing, stopping and clearing reach the systems under it too, so a tree of them is one effect.
/// </summary>
public sealed class ParticleSystem : QuadRenderer
{
    /// <summary>A longer move in one frame is a jump, and leaves no trail.</summary>
    private const float LongestTrailStep = 5;

    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;
    private bool _burstIsDue;
    private Vector3 _lastPosition;
    private Bounds _reach;

    /// <summary>Whether any particle is drawn thinner than its colour, and how fast, per second, its opacity comes back.</summary>
    private bool _thinned;
    private float _thickening;

    [Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Switching it off lets the present cycle run out.</summary>
    [Authored] public bool Loops { get; set; }

    /// <summary>Seconds of one cycle, and before the first.</summary>
    [Authored] public float Duration { get; set; } = 0.1f;

    [Authored] public float Delay { get; set; }

    [Authored] public bool UsesRealTime { get; set; }

    /// <summary>Particles at the start of each cycle, per second, and per metre that the entity moves.</summary>
    [Authored] public int Burst { get; set; }

    [Authored] public float Rate { get; set; }

    [Authored] public float RatePerMetre { get; set; }

    [Authored] public int MaxParticles { get; set; } = 300;

    [Authored] public ParticleSource Source { get; set; } = new();

    /// <summary>Particles move with the entity instead of being left behind in the world.</summary>
    [Authored] public bool FollowsEntity { get; set; }

    [Authored] public ParticleScaling Scaling { get; set; }

    [Authored] public Between Lifetime { get; set; } = 1;

    [Authored] public Between Speed { get; set; }

    /// <summary>The width of a particle.</summary>
    [Authored] public Between Size { get; set; } = 1;

    /// <summary>Degrees at birth, and per second.</summary>
    [Authored] public Between Angle { get; set; }

    [Authored] public Between Spin { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    [Authored] public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these, if there are any. All colours multiply.</summary>
    [Authored] public Color[] Palette { get; set; } = [];

    [Authored] public Gradient? ColorOverLife { get; set; }

    [Authored] public Curve? SizeOverLife { get; set; }

    /// <summary>Draws each particle as a streak, this many seconds of its way long.</summary>
    [Authored] public float Stretch { get; set; }

    /// <summary>
    /// Turns a second that each particle makes end over end, as a chunk tumbles: its width narrows to an edge and opens
    /// again, lit as it faces the camera and darker edge-on, and past the edge its far face shows, the near one mirrored
    /// and in shadow.
    /// </summary>
    [Authored] public float Tumble { get; set; }

    /// <summary>Lays particles level instead of facing the camera, for rings and marks on the floor.</summary>
    [Authored] public bool LiesFlat { get; set; }

    /// <summary>Metres nearer the camera than where they are that particles are drawn, so that a flash on a surface is not cut by it.</summary>
    [Authored] public float Lift { get; set; }

    /// <summary>Whether it is emitting. Particles outlive that: see <see cref="Count"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>What a <see cref="SeeThrough"/> last decided of this system, and in which of its rounds.</summary>
    internal (SeeThrough By, int Round, bool Joins)? AcrossDecision { get; set; }

    public int Count => _particles.Count;

    public override bool HasQuads => Count > 0 && !IsOnCanvas;

    public override Bounds Bounds => FollowsEntity ? _reach.Transformed(Frame) : _reach;

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private bool IsOnCanvas => Entity is UiEntity;

    private bool IsLocal => FollowsEntity || IsOnCanvas;

    private float Scale => Math.Abs((Scaling == ParticleScaling.Local ? Entity.LocalScale : Entity.WorldScale).X);

    private Matrix4x4 Frame => Matrix4x4.Compose(Entity.Position, Entity.Rotation, new Vector3(Scale));

    /// <summary>Starts afresh, unless it is already looping.</summary>
    public void Play() => ForTree(Entity, static system => system.BeginCycle());

    /// <summary>Ends the emission; particles under way live on.</summary>
    public void Stop() => ForTree(Entity, static system => system.IsPlaying = false);

    public void Clear() => ForTree(Entity, static system => system._particles.Clear());

    /// <summary>
    /// Adds one particle at a point of the entity's space, whether or not the system plays; none in a run that nobody sees.
    /// </summary>
    public void Emit(Vector3 position, float size, float lifetime)
    {
        if (Display.IsSeen)
        {
            Add(position, Source.Draw(Entity).Direction, size, lifetime);
        }
    }

    /// <summary>
    /// Each live particle as it is drawn facing the camera, without its stretch: its middle in the world, half its width,
    /// and its colour before the material's.
    /// </summary>
    public IEnumerable<DrawnParticle> Drawn()
    {
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            var (frame, scale) = FollowsEntity ? (Frame, Scale) : (Matrix4x4.Identity, 1);
            yield return new DrawnParticle(
                Vector3.Transform(particle.Position, frame),
                particle.Size * scale * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1) / 2,
                ColorOf(particle));
        }
    }

    public override void WriteQuads(QuadBatch batch, in CameraView view)
    {
        var (frame, scale) = FollowsEntity ? (Frame, Scale) : (Matrix4x4.Identity, 1);
        var (right, up) = LiesFlat ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        foreach (ref readonly var particle in Particles)
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, frame);
            var (across, along) = AxesOf(particle, new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)), scale);
            var position = Vector3.Transform(particle.Position, frame);
            var (uv, color) = (new Rect(0, 0, 1, 1), ColorOf(particle));
            if (Tumble != 0)
            {
                (across, uv, color) = Tumbled(particle, across, color);
            }

            batch.Add(
                Lift == 0 ? position : position + ((view.Position - position).Normalized * Lift),
                (right * across.X) + (up * across.Y),
                (right * along.X) + (up * along.Y),
                uv,
                color);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            BeginCycle();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = UsesRealTime ? Math.Min(Time.UnscaledDelta, Time.LongestFrame) : Time.Delta;
        if (IsPlaying)
        {
            Produce(seconds);
        }

        if (Count > 0)
        {
            Advance(seconds);
        }
    }

    /// <summary>Its colour as drawn, thinned where it stands between the camera and something kept in sight.</summary>
    internal Color ColorOf(in Particle particle)
    {
        var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(particle.Age / particle.Lifetime);
        return particle.Opacity >= 1 ? color : color with { A = color.A * particle.Opacity };
    }

    /// <summary>From a particle's centre to its right and top edges, given its velocity in the plane of the picture.</summary>
    internal (Vector2 Across, Vector2 Along) AxesOf(in Particle particle, Vector2 velocity, float scale)
    {
        var half = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1) / 2;
        var (sin, cos) = MathF.SinCos(particle.Angle);
        var up = Stretch > 0 && velocity.Normalized != Vector2.Zero ? velocity.Normalized : new Vector2(sin, cos);
        return (new Vector2(up.Y, -up.X) * half, up * (half + (velocity.Length() * Stretch / 2)));
    }

    /// <summary>The width, picture and shade of a tumbling particle at its present turn.</summary>
    private static (Vector2 Across, Rect Uv, Color Color) Tumbled(in Particle particle, Vector2 across, Color color)
    {
        var facing = MathF.Cos(particle.Flip);
        var (open, near) = (Math.Abs(facing), facing >= 0);
        var shade = near ? Maths.Lerp(0.7f, 1, open) : Maths.Lerp(0.55f, 0.8f, open);
        return (
            across * Math.Max(open, 0.18f),
            near ? new Rect(0, 0, 1, 1) : new Rect(1, 0, -1, 1),
            color with { R = color.R * shade, G = color.G * shade, B = color.B * shade });
    }

    private static void ForTree(Entity entity, Action<ParticleSystem> act)
    {
        if (entity.Get<ParticleSystem>() is { } system)
        {
            act(system);
        }

        foreach (var child in entity.ChildSpan)
        {
            ForTree(child, act);
        }
    }

    private void BeginCycle()
    {
        if (IsRunning && !(IsPlaying && Loops))
        {
            // A stream shows its first particle at once, however briefly it is played.
            (IsPlaying, _burstIsDue, _time, _owed, _lastPosition) = (true, true, -Delay, Rate > 0 ? 1 : 0, Entity.Position);
        }
    }

    private void Produce(float seconds)
    {
        var back = _lastPosition - Entity.Position;
        back = IsLocal || back.Length() > LongestTrailStep ? Vector3.Zero : back;
        _lastPosition = Entity.Position;
        if ((_time += seconds) < 0)
        {
            return;
        }

        _owed += (Rate * seconds) + (RatePerMetre * back.Length());
        var (streamed, burst) = ((int)_owed, _burstIsDue ? Burst : 0);
        (_owed, _burstIsDue) = (_owed - streamed, false);

        // Unseen, no particle is made: nothing would draw it, and nothing that plays reads one. The cycle still keeps its
        // time, since the game asks whether a system is playing.
        var made = Display.IsSeen ? streamed + burst : 0;
        for (var i = 0; i < made; i++)
        {
            // A stream is spread along the way that the entity came, so that a fast one leaves no gaps.
            var (position, direction) = Source.Draw(Entity);
            Add(position, direction, Size.Draw(), Lifetime.Draw(), i < streamed ? back * i / streamed : Vector3.Zero);
        }

        if (_time >= Duration)
        {
            (IsPlaying, _burstIsDue, _time) = (Loops, true, 0);
        }
    }

    private void Add(Vector3 position, Vector3 direction, float size, float lifetime, Vector3 worldShift = default)
    {
        if (Count >= MaxParticles || lifetime <= 0)
        {
            return;
        }

        var velocity = direction * Speed.Draw();
        _particles.Add(new Particle
        {
            Position = IsLocal ? position : Entity.TransformPoint(position) + worldShift,
            Velocity = IsLocal ? velocity : Entity.TransformDirection(velocity) * Scale,
            Color = Palette.Length == 0 ? Color : Color * Palette[ShowRng.Below(Palette.Length)],
            Size = IsLocal ? size : size * Scale,
            Angle = Angle.Draw() * Maths.Deg2Rad,
            Spin = Spin.Draw() * Maths.Deg2Rad,
            Flip = Tumble == 0 ? 0 : ShowRng.Value * MathF.Tau,
            Lifetime = lifetime,
            Opacity = 1,
        });
    }

    private void Advance(float seconds)
    {
        var fall = (IsLocal ? Entity.InverseTransformDirection(Vector3.Down) : Vector3.Down) * (Gravity * seconds);
        var (min, max, kept) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity, 0);
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            if ((particle.Age += seconds) < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity + fall) / (1 + (Drag * seconds));
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
                particle.Flip += Tumble * MathF.Tau * seconds;
                var margin = new Vector3(particle.Size);
                (min, max) = (Vector3.Min(min, particle.Position - margin), Vector3.Max(max, particle.Position + margin));
                particles[kept++] = particle;
            }
        }

        _particles.RemoveRange(kept, Count - kept);
        _reach = kept > 0 ? Bounds.FromMinMax(min, max) : default;
        Thin(seconds);
    }

    /// <summary>
    /// Fades the particles that stand in the space of a <see cref="SeeThrough"/> towards its opacity, and the others back
    /// to their own, over its fade; a particle born this frame takes its opacity at once, since it was not yet seen.
    /// </summary>
    private void Thin(float seconds)
    {
        var sight = IsOnCanvas ? null : SeeThrough.Now;
        if (sight is null && !_thinned)
        {
            return;
        }

        var across = sight is { } space && space.ReachesAcross(this);
        if (sight is { } now)
        {
            _thickening = now.FadeRate(across);
        }

        var (frame, scale) = FollowsEntity ? (Frame, Scale) : (Matrix4x4.Identity, 1);
        var (step, thinned) = (_thickening * seconds, false);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var wanted = 1f;
            if (sight is { } within)
            {
                var half = particle.Size * scale * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1) / 2;
                wanted = within.OpacityWithin(within.Within(Vector3.Transform(particle.Position, frame), half, across), across);
            }

            particle.Opacity = particle.Age <= seconds
                ? wanted
                : particle.Opacity + Math.Clamp(wanted - particle.Opacity, -step, step);
            thinned |= particle.Opacity < 1;
        }

        _thinned = thinned;
    }
}
