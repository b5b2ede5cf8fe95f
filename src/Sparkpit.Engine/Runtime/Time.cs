namespace Sparkpit.Engine;

/// <summary>The game's clocks, in seconds. They advance once a frame.</summary>
public static class Time
{
    /// <summary>
    /// A longer frame counts as this long in scaled time, so that a hitch slows the game instead of skipping it.
    /// </summary>
    public const float LongestFrame = 0.1f;

    private static readonly PerRun<Clocks> s_clocks = new(() => new Clocks());

    /// <summary>Slows scaled time, and with it physics, waits and tweens, from the next frame on. 0 stops it.</summary>
    public static float Scale
    {
        get => s_clocks.Value.Scale;
        set => s_clocks.Value.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled length of a physics step.</summary>
    public static float PhysicsDelta
    {
        get => s_clocks.Value.PhysicsDelta;
        set => s_clocks.Value.PhysicsDelta = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    /// <summary>The scaled length of this frame, or inside a physics step, of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : s_clocks.Value.Delta;

    public static float UnscaledDelta => s_clocks.Value.UnscaledDelta;

    /// <summary>Scaled time since the run began; inside a physics step, the time of that step.</summary>
    public static float Now => (float)(InPhysicsStep ? s_clocks.Value.PhysicsElapsed : Elapsed);

    /// <summary>The scaled time of the latest physics step, also between steps.</summary>
    public static float PhysicsNow => (float)s_clocks.Value.PhysicsElapsed;

    public static float RealNow => (float)RealElapsed;

    /// <summary>0 during start-up, 1 in the first frame.</summary>
    public static int Frame => s_clocks.Value.Frame;

    public static bool InPhysicsStep => s_clocks.Value.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(Elapsed - s_clocks.Value.PhysicsElapsed) / PhysicsDelta);

    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Host.Clock.GetLocalNow().DateTime;

    internal static double Elapsed => s_clocks.Value.Elapsed;

    internal static double RealElapsed => s_clocks.Value.RealElapsed;

    internal static void BeginFrame(float realSeconds)
    {
        var clocks = s_clocks.Value;
        clocks.Frame++;
        clocks.UnscaledDelta = realSeconds;
        clocks.Delta = Math.Min(realSeconds, LongestFrame) * clocks.Scale;
        clocks.RealElapsed += realSeconds;
        clocks.Elapsed += clocks.Delta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise returns to frame time.</summary>
    internal static bool BeginPhysicsStep()
    {
        var clocks = s_clocks.Value;
        clocks.InPhysicsStep = clocks.PhysicsElapsed + clocks.PhysicsDelta <= clocks.Elapsed;
        if (clocks.InPhysicsStep)
        {
            clocks.PhysicsElapsed += clocks.PhysicsDelta;
        }

        return clocks.InPhysicsStep;
    }

    private sealed class Clocks
    {
        public float Scale = 1;
        public float PhysicsDelta = 0.02f;
        public float Delta;
        public float UnscaledDelta;
        public double Elapsed;
        public double RealElapsed;
        public double PhysicsElapsed;
        public int Frame;
        public bool InPhysicsStep;
    }
}
