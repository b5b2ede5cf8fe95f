namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Keeps one thing in sight through particles. While it runs and has a <see cref="Subject"/>, the particles that stand
/// between the main camera and that box are drawn thin, so that what is behind them reads through; nothing else changes.
/// A particle thins over <see cref="FadeSeconds"/> as it comes into that space, and thickens again as it leaves, so none
/// pops; one born inside is thin from the start. The space is the cone from the camera's eye round the subject's ball, as
/// far as its middle, with a soft rim as wide again as a quarter of the ball round it and half the ball deeper. For the
/// systems named in <see cref="Across"/>, or taken in by <see cref="JoinsAcross"/>, it reaches through the whole ball: a jet
/// sprayed across the subject lies over its far half too, in front of what is drawn there.
/// </summary>
public sealed class SeeThrough : Component
{
    private static readonly PerRun<List<SeeThrough>> s_running = new(() => []);

    /// <summary>The share of its opacity that a particle keeps, deep in the space.</summary>
    [Authored] public float Opacity { get; set; } = 0.25f;

    /// <summary>
    /// The share that a particle of the systems that reach across the subject keeps, deep in the space: those are jets and
    /// blasts of many particles laid one over another, which, each as thin as the others, would add up to a thick one.
    /// </summary>
    [Authored] public float AcrossOpacity { get; set; } = 0.25f;

    /// <summary>Seconds in which a particle goes from as drawn to thin, or back.</summary>
    [Authored] public float FadeSeconds { get; set; } = 0.15f;

    /// <summary>What is kept in sight, in the world; while it is unset, nothing is thinned.</summary>
    public Bounds? Subject { get; set; }

    /// <summary>The systems whose particles are thinned as far as the far side of the subject's ball, not only short of
    /// its middle, fading as the others do.</summary>
    public HashSet<ParticleSystem> Across { get; } = [];

    /// <summary>
    /// Whether a system not in <see cref="Across"/> is thinned as those are. It is asked of each system once, in the first
    /// frame in which the system has particles while a subject is kept, before they are drawn, so that an effect born at
    /// any moment, as a shot that bursts, is thin from its first frame; and asked again after <see cref="Reconsider"/>.
    /// </summary>
    public Func<ParticleSystem, bool>? JoinsAcross
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    private int _round;

    /// <summary>The space as it stands now, from the first running one with a subject and the main camera's eye.</summary>
    internal static Sight? Now
    {
        get
        {
            var running = s_running.Value;
            for (var i = 0; i < running.Count; i++)
            {
                if (running[i].Subject is { } subject && Camera.Main is { } camera)
                {
                    var keeper = running[i];
                    return new Sight(camera.Entity.Position, subject, keeper.Opacity, keeper.FadeSeconds, keeper)
                    {
                        AcrossOpacity = keeper.AcrossOpacity,
                    };
                }
            }

            return null;
        }
    }

    /// <summary>Has <see cref="JoinsAcross"/> asked anew of every system, as when what it decides by has changed.</summary>
    public void Reconsider() => _round++;

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable() => s_running.Value.Remove(this);

    /// <summary>Whether the space reaches through the whole subject for that system's particles: named, or so decided, once
    /// for each system until the next <see cref="Reconsider"/>.</summary>
    public bool TakesAcross(ParticleSystem system)
    {
        if (Across.Contains(system))
        {
            return true;
        }

        if (JoinsAcross is not { } joins)
        {
            return false;
        }

        if (system.AcrossDecision is not { } decided || decided.By != this || decided.Round != _round)
        {
            decided = (this, _round, joins(system));
            system.AcrossDecision = decided;
        }

        return decided.Joins;
    }

    /// <summary>The space between an eye and a subject's ball, and how particles are thinned in it.</summary>
    internal readonly struct Sight
    {
        private const float Rim = 0.25f, Deeper = 0.5f;

        private readonly Vector3 _eye, _way;
        private readonly float _distance, _radius;
        private readonly SeeThrough? _keeper;

        public Sight(Vector3 eye, Bounds subject, float opacity, float fadeSeconds, SeeThrough? keeper = null)
        {
            var toSubject = subject.Center - eye;
            (_eye, _distance, _radius) = (eye, toSubject.Length(), subject.Extents.Length());
            _way = _distance > 0 ? toSubject / _distance : Vector3.Forward;
            (Opacity, AcrossOpacity, FadeSeconds, _keeper) = (opacity, opacity, fadeSeconds, keeper);
        }

        public float Opacity { get; }

        /// <summary>What the systems that reach across the subject keep in place of <see cref="Opacity"/>.</summary>
        public float AcrossOpacity { get; init; }

        public float FadeSeconds { get; }

        /// <summary>Whether the space reaches through the whole subject for that system's particles.</summary>
        public bool ReachesAcross(ParticleSystem system) => _keeper is { } keeper && keeper.TakesAcross(system);

        /// <summary>
        /// How far within the space a particle of that half width is: 1 where it lies across the subject as seen from the
        /// eye and nearer than its middle (or, <paramref name="through"/>, than its ball's far side), 0 where it lies clear
        /// of it, behind it or behind the eye, and between on the rim.
        /// </summary>
        public float Within(Vector3 middle, float halfWidth, bool through = false)
        {
            var offset = middle - _eye;
            var along = Vector3.Dot(offset, _way);
            if (along <= 0 || _distance <= 0)
            {
                return 0;
            }

            // The subject's ball, seen from the eye, spans this far across at the particle's distance.
            var spanned = _radius * along / _distance;
            var across = (offset - (_way * along)).Length() - halfWidth - spanned;
            var beside = across <= 0 ? 1 : 1 - Maths.Clamp01(across / Math.Max(spanned * Rim, 1e-4f));
            var beyond = along - _distance - (through ? _radius : 0);
            var deep = beyond <= 0 ? 1 : 1 - Maths.Clamp01(beyond / Math.Max(_radius * Deeper, 1e-4f));
            return beside * deep;
        }

        /// <summary>The opacity that a particle so far within is drawn with, once it has faded; of a system that reaches
        /// <paramref name="across"/> the subject, towards <see cref="AcrossOpacity"/>.</summary>
        public float OpacityWithin(float within, bool across = false) => 1 - (within * (1 - (across ? AcrossOpacity : Opacity)));

        /// <summary>The share of its opacity by which a particle thins, or thickens, in a second.</summary>
        public float FadeRate(bool across) => (1 - (across ? AcrossOpacity : Opacity)) / Math.Max(FadeSeconds, 1e-4f);
    }
}
