/*
 * Each frame the state is current, it looks for a target and stores the outcome in the controller,
 * stopping the car when there is none. The player comes first if the clock shared by the bots has
 * run out and no bot is already on him. Otherwise the stage's points are filtered, one is drawn
 * per kind, and a weighted draw picks among those. The previous target is read during the search,
 * so it must be replaced only afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using Sparkpit.Arenas;
using Sparkpit.Robots;

namespace Sparkpit.AI;

/// <summary>
/// Chooses what to drive to: now and then the player, otherwise one candidate of each kind drawn by weight and nearness.
/// </summary>
public class LookingForTargetState : AIBotState
{
    private const float WidestPadAngle = 90;

    private static readonly RangeFloatValue focusAtPlayerRandomTimeRange = new(10, 15);

    /// <summary>The time from which a bot may turn on the player again. One bot's turn postpones that of all.</summary>
    private static readonly PerRun<float> lastTimeFocusAtPlayer = new(() => 0);

    /// <summary>
    /// Both lists are refilled on each search to avoid new allocations, so their contents hold only
    /// until the next one.
    /// </summary>
    private readonly List<INavigationPoint> _accepted = [];
    private readonly List<NavPointRngInfo> _candidates = [];
    private List<AIBotController> _bots = [];
    private bool isHighestOverallScore;
    private KTRobot? playerRobot;

    public override void InitializeState(AIBotController controller)
    {
        base.InitializeState(controller);
        // Compared once here, so a later change of score does not alter the weights.
        isHighestOverallScore = Robot.robotStats is { } stats && Maths.Approximately(stats.value, Robot.HighestOverallScore);
        // The clock is shared, so each bot that initializes pushes the first turn on the player
        // back to 10 to 15 seconds from then.
        PostponePlayerFocus();
        var all = Scenes.FindAll<AIBotController>(includeInactive: true);
        playerRobot = all.Find(other => other.Robot.IsLocal)?.Robot;
        _bots = all.FindAll(other => !other.Robot.IsLocal);
    }

    public bool TryFindTarget([NotNullWhen(true)] out INavigationPoint? target)
    {
        if (IsAbleToFocusAtPlayer())
        {
            PostponePlayerFocus();
            target = playerRobot!;
            return true;
        }

        var candidates = GetRandomNavPoints();
        // Farthest first, so that the index below grows with nearness. At distances 30, 20 and 5
        // the weights are multiplied by 1, 2 and 3, whatever the gaps between them.
        candidates.Sort(static (a, b) => b.TravelCost.CompareTo(a.TravelCost));
        for (var i = 0; i < candidates.Count; i++)
        {
            var kind = candidates[i].NavigationPoint.GetPointType();
            var weight = KT_AIProfile.GetProbabilityOfPointType(kind, isHighestOverallScore, BotController.AIProfile);
            candidates[i].Probability = weight * (i + 1);
        }

        target = candidates.GetRandomRedistribute()?.NavigationPoint;
        return target is not null;
    }

    protected override void OnStateUpdate()
    {
        if (!TryFindTarget(out var target))
        {
            (Car.accelInput, Car.rotationInput) = (0, 0);
        }

        BotController.Target = target;
    }

    private static void PostponePlayerFocus() =>
        lastTimeFocusAtPlayer.Value = Time.Now + focusAtPlayerRandomTimeRange.RandomRange();

    private static float CalculateTravelCost(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    private bool IsAbleToFocusAtPlayer() =>
        _bots.Count > 0 && Time.Now >= lastTimeFocusAtPlayer.Value && playerRobot.Exists() && !playerRobot.IsDead
        && !_bots.Exists(bot => bot.Opponent == playerRobot);

    /// <summary>At most one point of each kind. A bot goes neither from pad to pad nor from waypoint to waypoint.</summary>
    private List<NavPointRngInfo> GetRandomNavPoints()
    {
        _candidates.Clear();
        if (!KTFightingStage.HasInstance)
        {
            return _candidates;
        }

        var lastKind = BotController.Target?.GetPointType();
        foreach (var (kind, points) in KTFightingStage.Instance.GetAllNavigationPoints())
        {
            // Without a previous target lastKind is null and no kind is skipped.
            if (kind == lastKind && kind is (PointType.UtilityPoint or PointType.NormalPoint))
            {
                continue;
            }

            _accepted.Clear();
            foreach (var point in points)
            {
                if (FilterNavPoint(point))
                {
                    _accepted.Add(point);
                }
            }

            if (KTExtensionMethods.GetRandom(_accepted) is { } chosen)
            {
                var cost = CalculateTravelCost(BotController.Position, chosen.GetTargetPoint());
                _candidates.Add(new NavPointRngInfo(chosen, cost));
            }
        }

        return _candidates;
    }

    /// <summary>
    /// Pads count only if they push the way the bot is going; anything else will do except the bot
    /// itself, since robots are points too.
    /// </summary>
    private bool FilterNavPoint(INavigationPoint point) => point.Exists() && point.IsAvailable() && point switch
    {
        AcceleratingPad pad => PushesOnwards(point, pad.GetForceDirection()),
        JumpingPad pad => PushesOnwards(point, pad.GetForceDirection().Flat),
        _ => point != Robot,
    };

    /// <summary>
    /// Both the way to the pad and the bot's heading must lie within 90 degrees of the push. With a
    /// pad pushing north, a bot south of it facing north passes, but one facing south is at 180
    /// degrees and is refused.
    /// </summary>
    private bool PushesOnwards(INavigationPoint pad, Vector3 push) =>
        Vector3.Angle((pad.GetTargetPoint() - BotController.Position).Flat, push) <= WidestPadAngle
        && Vector3.Angle(BotController.Body.Forward, push) <= WidestPadAngle;

    private sealed record NavPointRngInfo(INavigationPoint NavigationPoint, float TravelCost) : IRandomizable
    {
        public float Probability { get; set; }
    }
}
