using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>Watches a fight, frame by frame from the moment it is added, for bots that stall and robots that leave the stage.</summary>
public sealed class Referee(IReadOnlyList<KTRobot> robots) : Component
{
    private const float StallSeconds = 10, StallMetres = 1;
    private const float BuriedSeconds = 1, Depth = 10;
    private const float Upright = 0.7f;
    private const float RecentHitSeconds = 0.1f;

    /// <summary>As long as a bot itself counts as fighting after its last hit.</summary>
    private const float HittingSeconds = 2;
    private const int Solid = (1 << GameLayers.Ground) | (1 << GameLayers.Wall);

    private readonly float _start = Time.Now;
    private readonly Collider[] _found = new Collider[1];
    private readonly List<Record> _records = [.. robots.Select(robot => new Record(robot))];
    private readonly List<Bounds> _floors =
        [.. Scenes.FindAll<Collider>().Where(floor => floor.Entity.Layer == GameLayers.Ground).Select(floor => floor.Bounds)];

    public List<string> Stalls { get; } = [];

    public List<string> Escapes { get; } = [];

    public int HazardKills { get; private set; }

    protected override void OnLateUpdate()
    {
        foreach (var record in _records)
        {
            var (robot, place) = (record.Robot, record.Robot.GetTargetPoint());
            if (!record.HasEscaped && HasEscaped(record, place))
            {
                record.HasEscaped = true;
                Escapes.Add(Describe("escaped", robot));
            }

            if (robot.IsDead && !record.HasDied)
            {
                record.HasDied = true;
                HazardKills += Time.Now - robot.LastTimeReceiveDamage > RecentHitSeconds ? 1 : 0;
            }

            if (Vector3.Distance(place, record.Anchor) >= StallMetres || !ShouldBeMoving(robot))
            {
                (record.Anchor, record.MovedAt) = (place, Time.Now);
            }
            else if (!record.HasStalled && Time.Now - record.MovedAt >= StallSeconds)
            {
                record.HasStalled = true;
                Stalls.Add(Describe("stalled", robot));
            }
        }
    }

    /// <summary>Only a bot that stands and hits its foe has cause to stay put; one that is held or on its back has none.</summary>
    private static bool ShouldBeMoving(KTRobot robot) =>
        robot is { IsDead: false, ChassisInstance: { IsGripped: false } chassis }
        && chassis.rb.Entity.Up.Y >= Upright
        && !(robot.AIBotController!.CurrentState is AttackingTargetState && Time.Now - robot.LastTimeCauseDamage < HittingSeconds);

    private bool HasEscaped(Record record, Vector3 place)
    {
        if (!float.IsFinite(place.LengthSquared()))
        {
            return true;
        }

        // Walls and floors are thick, so a robot that is passing through one has its middle inside it.
        // A wreck is so light that any robot can tread it in for a while.
        var isBuried = !record.Robot.IsDead && PhysicsQuery.OverlapSphere(place, 0.01f, _found, Solid) > 0;
        record.FreeAt = isBuried ? record.FreeAt : Time.Now;
        return Time.Now - record.FreeAt > BuriedSeconds || IsBeyondFloors(place);
    }

    private bool IsBeyondFloors(Vector3 place)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var floor in _floors)
        {
            (min, max) = (Vector3.Min(min, floor.Min), Vector3.Max(max, floor.Max));
        }

        return place.Y < min.Y - Depth || place.Flat != Vector3.Clamp(place, min, max).Flat;
    }

    private string Describe(string what, KTRobot robot)
    {
        var (bot, place) = (robot.AIBotController!, robot.GetTargetPoint());
        return $"Robot {_records.FindIndex(record => record.Robot == robot) + 1} {what} at {place:0.0} after {Time.Now - _start:0} s, "
            + $"{(robot.IsDead ? "dead" : bot.CurrentState?.GetType().Name)}, for {bot.Target?.GetPointType()}, "
            + $"throttle {bot.CarPhysics.accelInput:0.00}, steering {bot.CarPhysics.rotationInput:0.00}";
    }

    private sealed class Record(KTRobot robot)
    {
        public KTRobot Robot => robot;

        public Vector3 Anchor { get; set; } = robot.GetTargetPoint();

        public float MovedAt { get; set; } = Time.Now;

        public float FreeAt { get; set; } = Time.Now;

        public bool HasStalled { get; set; }

        public bool HasEscaped { get; set; }

        public bool HasDied { get; set; }
    }
}
