namespace Sparkpit.Engine.Physics;

/// <summary>The settings of the physical world, and the rules for what may touch what.</summary>
public static class Simulation
{
    private static readonly PerRun<bool> s_paused = new();

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>While set, nothing moves and no contact is reported. Physics-step hooks still run.</summary>
    public static bool Paused
    {
        get => s_paused.Value;
        set => s_paused.Value = value;
    }

    /// <summary>The bodies in the world now, those that never move included. It should not grow from one match to the next.</summary>
    public static int BodyCount => PhysicsWorld.Existing?.Native.RigidBodies.Count ?? 0;

    /// <summary>Makes two colliders pass through each other without notices, for as long as both exist.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }
}
