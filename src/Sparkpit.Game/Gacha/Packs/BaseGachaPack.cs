/*
 * Rolls a pack in a fixed order: currency cards, boosters, then gear and character cards for what
 * is left of TotalCardsCount. Item cards take two steps. CountItemCards first settles how many
 * cards of each rarity gear and characters owe, then DealGear and DealCharacters adjust the drop
 * tables and turn those counts into cards. GenerateCharacterCards and GenerateGearCards skip the
 * first step, draw rarities for one type and use the same dealing.
 */
namespace GachaSystem.Core;

/// <summary>
/// A pack that is rolled afresh at every opening: coins, gems, boosters, and item cards for the rest of its count.
/// </summary>
public class BaseGachaPack : DropTablePack
{
    private const string NoWeights = "RngInfos is null";

    /// <summary>The chance that no booster cards come.</summary>
    [Authored] public float noBoosterProb;
    /// <summary>
    /// Both bounds are included: 1 and 3 give one to three draws.
    /// </summary>
    [Authored] public int minBoosterCardsCount;
    [Authored] public int maxBoosterCardsCount;
    [Authored] public List<BoosterCardRngInfo> boosterCardRngInfos = [];
    [Authored] public List<CurrencyRngInfo> moneyCardRngInfos = [];
    [Authored] public List<CurrencyRngInfo> gemCardRngInfos = [];
    /// <summary>
    /// Weighed against characterCardProbability when the type of an item card is drawn.
    /// </summary>
    [Authored] public float gearCardProbability;
    [Authored] public List<ItemCardRngInfo> gearCardRngInfos = [];
    [Authored] public float characterCardProbability;
    [Authored] public List<ItemCardRngInfo> characterCardRngInfos = [];

    public enum ItemType
    {
        Gear,
        Character,
    }

    public override List<GachaCard> GenerateCards()
    {
        List<GachaCard> cards = [];
        // Coins go first, so in a pack of one card a coin card leaves no room for gems.
        AddCurrencyCard(cards, CurrencyType.Standard, moneyCardRngInfos);
        AddCurrencyCard(cards, CurrencyType.Premium, gemCardRngInfos);
        AddBoosterCards(cards);

        var gear = new ItemTypeRandom(gearCardRngInfos, GetAllAvailableGearSO()) { probability = gearCardProbability };
        var character =
            new ItemTypeRandom(characterCardRngInfos, GetAllAvailableCharacterSO()) { probability = characterCardProbability };
        // Boosters can exceed the pack's count. With a count of 5, two currency cards and four
        // boosters leave -1, so no item cards are counted and six cards come out.
        CountItemCards(TotalCardsCount - cards.Count, [gear, character]);
        return [.. cards, .. DealGear(gear.Count), .. DealCharacters(character.Count)];
    }

    /// <summary>Character cards only, without guarantees. Throws when a drawn rarity cannot be served.</summary>
    public virtual List<GachaCard_GachaItem> GenerateCharacterCards(int count)
    {
        var character = new ItemTypeRandom(characterCardRngInfos, GetAllAvailableCharacterSO());
        foreach (var drawn in DrawRarities(characterCardRngInfos, count))
        {
            var rarity = drawn;
            // Steps down one fallback at a time until a rarity can be served.
            while (!character.TryTake(rarity))
            {
                // The message is built before the assignment, so it names the last rarity tried,
                // not the one first drawn.
                rarity = ItemTypeRandom.FallbackOf(rarity) ?? throw new InvalidOperationException(rarity == RarityType.Common
                    ? "There is no characters in list"
                    : $"This rarity: {rarity} is not contain in the game");
            }
        }

        return DealCharacters(character.Count);
    }

    /// <summary>Gear cards only, without guarantees. A rarity that no item serves gives no card.</summary>
    public virtual List<GachaCard_GachaItem> GenerateGearCards(int count)
    {
        var owed = new ItemCardCount();
        // Rarities are counted as drawn, with no step down to a lower one.
        DrawRarities(gearCardRngInfos, count).ForEach(owed.AddOne);
        return DealGear(owed);
    }

    /// <summary>
    /// A negative count gives an empty list. A draw that finds no weight is dropped, so the list
    /// can be shorter than the count.
    /// </summary>
    private static List<RarityType> DrawRarities(List<ItemCardRngInfo> weights, int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => Pick(weights)?.rarity).OfType<RarityType>()];

    /// <summary>The drawn type takes the card if it can, else the other does, else the card falls to a lower rarity.</summary>
    private static void Place(RarityType? rarity, ItemTypeRandom drawn, ItemTypeRandom other)
    {
        // Both types are tried at one rarity before either is tried at the next lower one. When no
        // fallback is left, the loop ends and the card is lost.
        while (rarity is { } wanted && !drawn.TryTake(wanted) && !other.TryTake(wanted))
        {
            rarity = ItemTypeRandom.FallbackOf(wanted);
        }
    }

    private void AddCurrencyCard(List<GachaCard> cards, CurrencyType currency, List<CurrencyRngInfo> ranges)
    {
        // Adds nothing when the pack is full, no range has weight or there is no currency
        // template.
        if (cards.Count < TotalCardsCount
            && Pick(ranges) is { } range
            && cardTemplates.Generate<GachaCard_Currency>(range.amount, currency, ResourceLocationProvider) is { } card)
        {
            cards.Add(card);
        }
    }

    /// <summary>Once they come, all of them come, even beyond the pack's count.</summary>
    private void AddBoosterCards(List<GachaCard> cards)
    {
        // With noBoosterProb at 0.3, a roll of 0.25 gives no boosters and one of 0.5 goes on.
        if (cards.Count >= TotalCardsCount || Rng.Value <= noBoosterProb)
        {
            return;
        }

        for (var left = Rng.Range(minBoosterCardsCount, maxBoosterCardsCount + 1); left > 0; left--)
        {
            // A draw without an entry or a template still uses up its turn.
            if (Pick(boosterCardRngInfos) is { } entry
                && cardTemplates.Generate<GachaCard_Booster>(entry.boosterType) is { } card)
            {
                cards.Add(card);
            }
        }
    }

    private void CountItemCards(int remainAmount, List<ItemTypeRandom> types)
    {
        // Guaranteed cards fill the first places. With one legendary, two epics and five places,
        // place 0 is legendary, 1 and 2 are epic, and 3 and 4 are rolled. With only two places,
        // the second epic is lost. The clamp keeps a negative legendary count from reducing the
        // epics.
        var legendaries = Math.Max(0, GetGuaranteedCardsCount(RarityType.Legendary));
        var guaranteed = legendaries + GetGuaranteedCardsCount(RarityType.Epic);
        var lackedWeights = false;
        for (var i = 0; i < remainAmount; i++)
        {
            // Guaranteed cards also draw their type; only their rarity is fixed.
            var type = Pick(types);
            var rarity = i < legendaries ? RarityType.Legendary
                : i < guaranteed ? RarityType.Epic
                : Pick(type?.ItemCardRngInfos ?? [])?.rarity;
            // A place without a type or a rarity stays empty, even a guaranteed one. The flag
            // makes the log show one error for the whole pack.
            if (type is null || rarity is null)
            {
                lackedWeights = true;
                continue;
            }

            // Relies on the list holding exactly two types, so that the one not drawn is the
            // alternative.
            Place(rarity, type, type == types[0] ? types[1] : types[0]);
        }

        if (lackedWeights)
        {
            Log.Error(NoWeights);
        }
    }

    private List<GachaCard_GachaItem> DealGear(ItemCardCount owed)
    {
        // Must come before dealing, because the draw reads the adjusted tables, which otherwise
        // are empty or left from an earlier opening.
        AdjustGearDropRateTables();
        return owed.Deal(GenerateGearCardByRarity);
    }

    private List<GachaCard_GachaItem> DealCharacters(ItemCardCount owed)
    {
        // Needed before the draw for the same reason as with gear: characters are picked from the
        // adjusted tables.
        AdjustCharacterDropRateTables();
        return owed.Deal(GenerateCharacterCardByRarity);
    }
}
