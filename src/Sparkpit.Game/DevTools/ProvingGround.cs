/*
 * Runs a scene of falling crates, a spinning body and a walker. Physics steps turn the sweeper,
 * frames send the walker back at each goal, and Drop adds crates and keeps them in a queue, oldest
 * first. The two counters live in the settings store under their keys: Drop raises one of them,
 * quitting the other, and the start logs both.
 */
namespace Sparkpit.DevTools;

/// <summary>Keeps the proving scene moving. It counts drops and visits in the settings, to show that saving works.</summary>
public sealed class ProvingGround : Component
{
    public const string DropsKey = "ProvingGround.Drops";
    public const string VisitsKey = "ProvingGround.Visits";

    private const float DropHeight = 7;
    private const float DropSpread = 2;
    private const float SweepTorque = 6;
    private const float ArrivalDistance = 0.5f;
    private const int MostCrates = 30;

    private readonly Queue<Body> _crates = [];
    private Vector3 _nextGoal;

    [Authored] public Template<Body> Crate { get; set; } = null!;

    [Authored] public Body Sweeper { get; set; } = null!;

    /// <summary>Shuttles between where it starts and <see cref="TurningPoint"/>.</summary>
    [Authored] public NavAgent Walker { get; set; } = null!;

    [Authored] public Vector3 TurningPoint { get; set; }

    public void Drop(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var crate = Crate.Instantiate(Entity);
            var spot = Rng.InsideUnitCircle * DropSpread;
            // Crates of one batch are stacked 2 apart, at 7, 9, 11 and so on above the sweeper, so
            // they do not all start at one height.
            crate.Position = Sweeper.Position + new Vector3(spot.X, DropHeight + (i * DropSpread), spot.Y);
            crate.AngularVelocity = Rng.InsideUnitSphere * DropSpread;
            _crates.Enqueue(crate);
        }

        // With 28 crates queued, a drop of 5 makes 33, and the three oldest are destroyed.
        while (_crates.Count > MostCrates)
        {
            _crates.Dequeue().Entity.Destroy();
        }

        SettingsStore.SetInt(DropsKey, SettingsStore.GetInt(DropsKey) + count);
        Log.Info($"Crates dropped so far: {SettingsStore.GetInt(DropsKey)}.");
    }

    protected override void OnStart()
    {
        (_nextGoal, Walker.Destination) = (Walker.Position, TurningPoint);
        Log.Info(
            $"The proving ground has had {SettingsStore.GetInt(VisitsKey)} visits and {SettingsStore.GetInt(DropsKey)} drops.");
    }

    protected override void OnPhysicsStep() => Sweeper.AddTorque(Vector3.Up * SweepTorque, ForceMode.Acceleration);

    protected override void OnUpdate()
    {
        // On arrival the goal just reached becomes the next one, so the two points keep changing
        // places.
        if (Walker.Destination is { } goal && (goal - Walker.Position).Flat.Length() < ArrivalDistance)
        {
            (Walker.Destination, _nextGoal) = (_nextGoal, goal);
        }
    }

    /// <summary>
    /// The visit is counted on leaving, so the number logged at the start does not include the
    /// current one.
    /// </summary>
    protected override void OnQuit() => SettingsStore.SetInt(VisitsKey, SettingsStore.GetInt(VisitsKey) + 1);
}
