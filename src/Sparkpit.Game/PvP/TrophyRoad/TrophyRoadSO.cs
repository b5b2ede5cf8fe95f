/*
 * Lays out the road as sections, each an arena with its milestones, and works out progress,
 * unlocks and claims along it. TrophyRoad asks for the unlocks; an unlocked milestone can then be
 * claimed, and the claim raises OnClaimed, which saves. Only claims are stored: Load works out the
 * unlocked flags anew from the highest medals ever held. States and milestones are paired by
 * position.
 */
using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>The ladder of arenas that medals carry the player up, and the rewards along it.</summary>
public class TrophyRoadSO : SavedDataSO<TrophyRoadSavedData>, IResourceLocationProvider
{
    [Authored] public PvPArenaVariable currentChosenArenaVariable = null!;
    [Authored] public CurrentHighestArenaVariable currentHighestArenaVariable = null!;
    [Authored] public PPrefFloatVariable currentMedals = null!;
    [Authored] public HighestAchievedPPrefFloatTracker highestAchievedMedals = null!;
    [Authored] public List<ArenaSection> arenaSections = [];
    [Authored] public ResourceLocation resourceLocation;
    [Authored] public string resourceItemId = "";

    public PvPArenaVariable CurrentChosenArena => currentChosenArenaVariable;

    public List<ArenaSection> ArenaSections => arenaSections;

    public float CurrentMedals => currentMedals.value;

    public float HighestAchievedMedals => highestAchievedMedals.value;

    /// <summary>Over all sections, in road order.</summary>
    public IEnumerable<Milestone> Milestones => arenaSections.SelectMany(section => section.milestones);

    public override TrophyRoadSavedData defaultData =>
        new() { milestoneStates = [.. Milestones.Select(_ => new TrophyRoadSavedData.MilestoneState())] };

    public static float GetArenaRequiredAmount(ArenaSection section) => section.GetRequiredMedals();

    public ResourceLocation GetLocation() => resourceLocation;

    public string GetItemId() => resourceItemId;

    public int GetClaimableCount() => Milestones.Count(milestone => milestone is { reward: not null, IsClaimable: true });

    public bool ExistsUnlockable() => Milestones.Any(milestone => milestone.IsUnlockable(HighestAchievedMedals));

    /// <summary>Null after the last.</summary>
    public ArenaSection? SectionAfter(ArenaSection section) =>
        arenaSections.ElementAtOrDefault(arenaSections.IndexOf(section) + 1);

    public bool TryGetHighestArenaProgressValues(out float current, out float highest) =>
        TryGetArenaProgressValues(currentHighestArenaVariable.value, out current, out highest);

    /// <summary>How far the medals have come from that arena to the next, from 0 to 1.</summary>
    public bool TryGetArenaProgressValues(PvPArenaSO arena, out float current, out float highest)
    {
        (current, highest) = (0, 0);
        // An arena that is not on the road and the last arena both give false and zeros, since
        // progress needs a next arena to measure towards.
        if (arenaSections.Find(each => each.arenaSO == arena) is not { } section || SectionAfter(section) is not { } next)
        {
            return false;
        }

        // With arenas at 100 and 300 medals, 150 held now and 250 at best give 0.25 and 0.75.
        var (from, to) = (section.GetRequiredMedals(), next.GetRequiredMedals());
        (current, highest) = (Maths.InverseLerp(from, to, CurrentMedals), Maths.InverseLerp(from, to, HighestAchievedMedals));
        return true;
    }

    /// <summary>Arenas go by the medals held now, milestones by the most ever held.</summary>
    public void TryUnlockingArenas()
    {
        arenaSections.ForEach(section => section.arenaSO.TryUnlockItem());
        // Read after the unlocks, so that a newly opened arena can count. It replaces whatever
        // arena was chosen before.
        currentChosenArenaVariable.value = currentHighestArenaVariable.value;
    }

    /// <summary>
    /// TryUnlock stands before the or, so it runs for every milestone. The other way round, the
    /// first success would skip all later ones.
    /// </summary>
    public bool TryUnlockMilestones(bool notify) =>
        Milestones.Aggregate(false, (any, milestone) => milestone.TryUnlock(HighestAchievedMedals, notify) || any);

    public override void Load()
    {
        base.Load();

        // The road may have grown since the record was written.
        var states = data.milestoneStates;
        // Ten milestones against seven saved states add the last three defaults, unclaimed.
        // Otherwise Zip would stop at the shorter list and leave the new milestones without any
        // setup.
        states.AddRange(defaultData.milestoneStates.Skip(states.Count));
        foreach (var (milestone, state) in Milestones.Zip(states))
        {
            // Taken off first, so that a second Load does not subscribe twice, and so that
            // restoring a claim below does not save while later milestones are still to be
            // restored.
            milestone.OnClaimed -= SaveClaims;
            // TryUnlock can only raise this flag, so one left from an earlier load is lowered
            // first.
            milestone.Unlocked = false;
            // Has to come before the saved claim is set, as IsUnlockable turns down a claimed
            // milestone.
            milestone.TryUnlock(HighestAchievedMedals, notify: false);
            milestone.Claimed = state.claimed;
            milestone.ResourceLocationProvider = this;
            milestone.OnClaimed += SaveClaims;
        }
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        // Puts each arena's amount before those of its milestones: 0, 20, 50, 100 passes, while a
        // milestone of 130 ahead of an arena at 100 fails. Equal neighbours pass, as sorting
        // leaves them in place.
        var amounts = arenaSections
            .SelectMany(section => section.milestones.Select(each => each.requiredAmount).Prepend(section.GetRequiredMedals()))
            .ToList();
        report.Require(amounts.Count > 0 && amounts.SequenceEqual(amounts.Order()), "the medals along the road must rise");
    }

    // At once, so that the claim reaches the disk in the same frame as its reward.
    private void SaveClaims()
    {
        // The event does not say which milestone raised it, so the claims of all are copied.
        foreach (var (milestone, state) in Milestones.Zip(data.milestoneStates))
        {
            state.claimed = milestone.Claimed;
        }

        Save();
    }

    /// <summary>An arena, and the milestones between it and the next.</summary>
    public sealed class ArenaSection
    {
        [Authored] public PvPArenaSO arenaSO = null!;
        [Authored] public List<Milestone> milestones = [];

        public int MilestonesCount => milestones.Count;

        public bool IsUnlocked => arenaSO.IsUnlocked();

        public float GetRequiredMedals() => MedalsFor(arenaSO);

        /// <summary>
        /// An arena without a medal requirement counts as 0.
        /// </summary>
        public static float MedalsFor(PvPArenaSO arena) =>
            arena.GetUnlockRequirement<Requirement_Currency>(cost => cost.m_CurrencyType == CurrencyType.Medal)
                ?.requiredAmountOfCurrency ?? 0;
    }

    /// <summary>A number of medals, and what reaching it gives.</summary>
    public sealed class Milestone
    {
        [Authored] public float requiredAmount;
        [Authored] public ShopProductSO? reward;

        private bool unlocked;
        private bool claimed;

        public event Action? OnUnlocked;

        public event Action? OnClaimed;

        public IResourceLocationProvider? ResourceLocationProvider { get; set; }

        public bool IsClaimable => unlocked && !claimed;

        /// <summary>
        /// Setting true raises the event even if the flag was up already. TryUnlock writes the
        /// field instead, so that it can stay silent.
        /// </summary>
        public bool Unlocked
        {
            get => unlocked;
            set
            {
                unlocked = value;
                if (value)
                {
                    OnUnlocked?.Invoke();
                }
            }
        }

        public bool Claimed
        {
            get => claimed;
            set
            {
                // Set before the event, because SaveClaims reads it back.
                claimed = value;
                if (value)
                {
                    OnClaimed?.Invoke();
                }
            }
        }

        /// <summary>
        /// Reaching the amount exactly is enough: for 100, 100 medals unlock and 99 do not.
        /// </summary>
        public bool IsUnlockable(float currentAmount) => !claimed && !unlocked && currentAmount >= requiredAmount;

        public bool TryUnlock(float currentAmount, bool notify)
        {
            if (!IsUnlockable(currentAmount))
            {
                return false;
            }

            unlocked = true;
            if (notify)
            {
                OnUnlocked?.Invoke();
            }

            return true;
        }

        /// <summary>New cards at each call; null without a reward.</summary>
        public List<GachaCard>? GetCards() => reward is null ? null : GachaCardGenerator.Instance.Generate(reward);

        /// <summary>
        /// Without a reward the list is empty, and an unlocked milestone still becomes claimed.
        /// </summary>
        public bool TryClaim() => TryClaimCards(GetCards() ?? []);

        /// <summary>Hands the cards to the unpack screen, which grants them.</summary>
        public bool TryClaimCards(List<GachaCard> cards)
        {
            if (!IsClaimable)
            {
                return false;
            }

            foreach (var card in cards.OfType<GachaCard_Currency>())
            {
                // The source has to be on the currency cards before the unpack event hands them
                // over.
                card.ResourceLocationProvider = ResourceLocationProvider;
            }

            GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, cards, null, null);
            // Comes after the unpack event, so that the save it sets off starts only once the
            // cards have been sent.
            Claimed = true;
            return true;
        }
    }
}
