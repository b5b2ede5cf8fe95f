/*
 * Holds the terms of a venue as lists of requirements, rewards and punishments, and counts its
 * matches. The typed getters all search those lists through First, while the execute, take and
 * grant methods run over the entries. CountMatch raises one of three totals, whose properties go
 * through Stored and Store to SettingsStore. A derived class may split the totals further by
 * overriding them, and must then name its own counters in Counters.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nimbrel.PvP;

/// <summary>A venue: what it costs to enter, what winning and losing there bring, and how many matches it has seen.</summary>
public abstract class PvPArenaSO : ItemSO
{
    /// <summary>Low enough that the counts of a damaged save can still be added up.</summary>
    private const int MostMatches = 10_000_000;

    // The names of stored counters, which saves know them by.
    protected const string Won = "TotalNumOfWonMatches", Lost = "TotalNumOfLostMatches", Abandoned = "TotalNumOfAbandonedMatches";

    [Authored] public int m_NumOfRounds = 1;
    [Authored] public PvPTournamentSO m_Tournament = null!;
    [Authored] public Requirement? m_EntryRequirementTree;
    [Authored] public List<IReward> m_RewardItems = [];
    [Authored] public List<IPunishment> m_Punishments = [];

    /// <summary>The medals that a win gives.</summary>
    public float wonNumOfPoints =>
        GetReward<CurrencyRewardModule>(reward => reward.CurrencyType == CurrencyType.Medal)?.Amount ?? 0;

    /// <summary>The medals that a loss takes.</summary>
    public float lostNumOfPoints =>
        GetPunishment<CurrencyPunishmentModule>(loss => loss.currencyType == CurrencyType.Medal)?.amount ?? 0;

    /// <summary>The place in the tournament's list, or -1.</summary>
    public virtual int index => m_Tournament.arenas.IndexOf(this);

    public int numOfRounds => m_NumOfRounds;

    public int totalNumOfPlayedMatches => totalNumOfWonMatches + totalNumOfLostMatches + totalNumOfAbandonedMatches;

    /// <summary>
    /// Virtual, so that CountMatch and the played total work through an override without knowing
    /// how it stores the number.
    /// </summary>
    public virtual int totalNumOfWonMatches { get => Stored(Won); set => Store(Won, value); }

    public virtual int totalNumOfLostMatches { get => Stored(Lost); set => Store(Lost, value); }

    public virtual int totalNumOfAbandonedMatches { get => Stored(Abandoned); set => Store(Abandoned, value); }

    public bool isTournament => m_Tournament.isTournament;

    public PvPTournamentSO.Mode mode => m_Tournament.mode;

    public PvPTournamentSO tournament => m_Tournament;

    public GachaPacksCollection? gachaPackCollection => GetReward<RandomGachaPackRewardModule>()?.gachaPackCollection;

    public List<IPunishment> punishments => m_Punishments;

    public List<IReward> rewardItems => m_RewardItems;

    /// <summary>
    /// Without a requirement tree the list is empty, and IsMeetEntryRequirements is then true.
    /// </summary>
    public List<Requirement> entryRequirements => Requirement.GetAvailableLeafRequirements(m_EntryRequirementTree) ?? [];

    /// <summary>Books a finished match: won, left by the other side, or lost.</summary>
    public void CountMatch(bool isVictory, bool isAbandoned)
    {
        // Victory is tested first, so a match that is both won and abandoned counts as won.
        if (isVictory)
        {
            // Reads through the getter and writes through the setter, both of which may be
            // overridden.
            totalNumOfWonMatches++;
        }
        else if (isAbandoned)
        {
            totalNumOfAbandonedMatches++;
        }
        else
        {
            totalNumOfLostMatches++;
        }
    }

    public T? GetEntryRequirement<T>(Predicate<T>? filter = null)
        where T : class => First(entryRequirements, filter);

    public T? GetPunishment<T>(Predicate<T>? filter = null)
        where T : class => First(m_Punishments, filter);

    public T? GetReward<T>(Predicate<T>? filter = null)
        where T : class => First(m_RewardItems, filter);

    /// <summary>
    /// The attribute tells the compiler that the result is not null after a true return, so callers
    /// need no check of their own.
    /// </summary>
    public bool TryGetEntryRequirement<T>([NotNullWhen(true)] out T? requirement, Predicate<T>? filter = null)
        where T : class => (requirement = GetEntryRequirement(filter)) is not null;

    public bool TryGetPunishment<T>([NotNullWhen(true)] out T? punishment, Predicate<T>? filter = null)
        where T : class => (punishment = GetPunishment(filter)) is not null;

    public bool TryGetReward<T>([NotNullWhen(true)] out T? reward, Predicate<T>? filter = null)
        where T : class => (reward = GetReward(filter)) is not null;

    public bool IsMeetEntryRequirements() => entryRequirements.TrueForAll(requirement => requirement.IsMeetRequirement());

    /// <summary>
    /// Does not test whether the requirements are met; a caller asks IsMeetEntryRequirements first.
    /// </summary>
    public void ExecuteEntryRequirements() => entryRequirements.ForEach(requirement => requirement.ExecuteRequirement());

    public void TakePunishments() => m_Punishments.ForEach(punishment => punishment.TakePunishment());

    /// <summary>
    /// FindAll builds a new list, so a reward that changes m_RewardItems while being granted does
    /// not upset the loop. No filter means that all are granted.
    /// </summary>
    public void GrantRewards(Predicate<IReward>? filter = null) =>
        m_RewardItems.FindAll(filter ?? (_ => true)).ForEach(reward => reward.GrantReward());

    /// <summary>The names of the counters that it stores, each under its guid and that name.</summary>
    protected virtual IEnumerable<string> Counters => [Won, Lost, Abandoned];

    public override void Check(ContentReport report)
    {
        base.Check(report);
        foreach (var counter in Counters)
        {
            // Claims the very keys that Stored and Store use. Two arenas with the same guid would
            // claim the same ones, and would share their counts.
            report.Claim("store key", KeyOf(counter));
        }
    }

    /// <summary>
    /// A missing counter reads as 0, a stored -5 as 0 and 2,000,000,000 as 10,000,000. Even nine
    /// counters at that limit add up to 90,000,000, well within an int.
    /// </summary>
    protected int Stored(string counter) => Math.Clamp(SettingsStore.GetInt(KeyOf(counter), 0), 0, MostMatches);

    /// <summary>
    /// Writes the value as given; the limits apply only on reading.
    /// </summary>
    protected void Store(string counter, int value) => SettingsStore.SetInt(KeyOf(counter), value);

    /// <summary>
    /// Takes the first match in list order. OfType skips entries of other types and nulls, and a
    /// null filter accepts any entry.
    /// </summary>
    private static T? First<T>(IEnumerable<object> entries, Predicate<T>? filter)
        where T : class => entries.OfType<T>().FirstOrDefault(entry => filter?.Invoke(entry) ?? true);

    /// <summary>
    /// A guid of abc gives abc_TotalNumOfWonMatches. An arena whose guid changes starts again from
    /// 0.
    /// </summary>
    private string KeyOf(string counter) => $"{guid}_{counter}";
}
