/*
 * Caches the players sorted by points in entries, which is built on first use. The points live in
 * the PersonalInfo objects, so a change shows in the ranks only after Sort has replaced the list;
 * Load, Simulate and OnMedalsChanged each call it. TriggerSimulation turns time away into fights
 * for the bots, and a change of playerNumOfPoints re-ranks the board and may report a milestone.
 */
using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>Ranks the player among the named bots, who fight on while the player is away.</summary>
public sealed class LeaderboardManagerSO : SavedDataSO<LeaderboardSaveData>
{
    private const float WinChance = 0.5f;

    [Authored] public ListVariable<PersonalInfo> playerDatabaseSO = null!;
    [Authored] public FloatVariable? playerNumOfPoints;
    [Authored] public PvPArenaSO[] arenas = [];

    /// <summary>The ranks whose passing is reported, worst first.</summary>
    [Authored] public int[] trackingMilestones = [];

    /// <summary>Shortest first.</summary>
    [Authored] public List<FightTimesPerPeriod> periods = [];

    private List<PersonalInfo>? entries;

    /// <summary>Best first.</summary>
    public IReadOnlyList<PersonalInfo> Entries => entries ??= Ranked(playerDatabaseSO.value);

    /// <summary>From 0; -1 if the player is not on the board.</summary>
    public int PlayerRank => Entries.ToList().FindIndex(entry => entry.isLocal);

    public long LastOpenTime { get => data.lastOpenTime; set => data.lastOpenTime = value; }

    /// <summary>
    /// One worse than the worst milestone: if that is 100, the start is 101, so that reaching 100
    /// already counts as progress.
    /// </summary>
    public override LeaderboardSaveData defaultData =>
        new() { topMilestoneRanks = [.. Enumerable.Repeat(trackingMilestones[0] + 1, 2)] };

    public void Sort() => entries = Ranked(Entries);

    /// <summary>A time too short for any period is not lost: it counts towards the next showing.</summary>
    public void TriggerSimulation()
    {
        var now = new DateTimeOffset(Time.UtcNow).ToUnixTimeSeconds();
        var away = now - LastOpenTime;
        if (LastOpenTime == 0 || away < 0)
        {
            // With no earlier time stored, or a clock that was set back, there is no usable span,
            // so counting starts afresh without fights.
            LastOpenTime = now;
        }
        else if (periods.FindLast(each => each.Seconds < away) is { } period)
        {
            // FindLast takes the longest period exceeded. With periods of 60 and 3600 seconds, 100
            // seconds away uses the first, while exactly 60 matches none.
            LastOpenTime = now;
            Simulate(period.Times);
        }
    }

    public void Simulate(int fights)
    {
        if (arenas.Length == 0)
        {
            return;
        }

        foreach (var bot in Entries.Where(entry => !entry.isLocal))
        {
            for (var i = 0; i < fights; i++)
            {
                // A loss is added as it stands, so bots only ever climb.
                var arena = arenas[Rng.Range(0, arenas.Length)];
                bot.SetTotalNumOfPoints(
                    bot.GetTotalNumOfPoints() + (Rng.Value < WinChance ? arena.wonNumOfPoints : arena.lostNumOfPoints));
            }
        }

        // Sorting waits until the fights are done, as the loop above is still enumerating the
        // current order.
        Sort();
    }

    public override void Load()
    {
        base.Load();
        Sort();
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Require(
            trackingMilestones.Length > 0 && trackingMilestones.SequenceEqual(trackingMilestones.OrderDescending()),
            "it needs milestones, worst rank first");
        report.Require(periods.SequenceEqual(periods.OrderBy(period => period.Seconds)), "its periods must grow");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playerNumOfPoints?.onValueChanged += OnMedalsChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playerNumOfPoints?.onValueChanged -= OnMedalsChanged;
    }

    private static List<PersonalInfo> Ranked(IEnumerable<PersonalInfo> players) =>
        [.. players.OrderByDescending(player => player.GetTotalNumOfPoints())];

    private void OnMedalsChanged(ValueDataChanged<float> change)
    {
        // This must be read before Sort, while the cached list still holds the order from before
        // the change.
        var before = PlayerRank;
        Sort();
        var rank = PlayerRank;
        // Ranks count from 0 and milestones from 1, hence the strict comparison. With 100, 50 and
        // 10, rank 9 is tenth place and gives 10, while rank 10 gives 50.
        var milestone = trackingMilestones.LastOrDefault(each => each > rank, int.MaxValue);
        // The stored milestone is the best one reported so far, so dropping back and climbing past
        // it again stays silent.
        if (rank < before && milestone < data.topMilestoneRanks[0])
        {
            data.topMilestoneRanks[0] = milestone;
            GameEventHandler.Invoke(LeaderboardEventCode.OnTopMilestoneRankPassed, milestone);
        }
    }
}
