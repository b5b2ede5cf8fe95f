/*
 * Checks how a pack turns its settings into cards: which rarity and part it picks, how weights
 * shift once parts are fully upgraded, and what is left when the weights allow nothing. Pack
 * builds a small pack without boosters and with all weight on Common gear, and the tests then
 * change the settings they are about. Upgrade levels and booster counts live in saved values,
 * which the tests write or read beside the cards. The last tests cover cards made from a reward
 * group and random part cards.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Packs;

namespace Sparkpit.Game.Tests.Gacha;

public sealed class PackRollTests : GameTest
{
    [Fact]
    public void A_rarity_that_no_gear_has_goes_to_the_characters_or_else_falls_a_step()
    {
        var pack = Pack(3, (UpperWeapons.Hammer, 100), (UpperWeapons.Laser, 100));
        pack.SetGuaranteeAmount(epicAmount: 1, legendaryAmount: 1);
        // One ordinary draw plus the two guarantees. With no characters to turn to, both
        // guarantees end up as Hammer.
        Assert.Equal(["Hammer", "Hammer", "Hammer"], Roll(pack));

        pack.SetCharacterDropRateTable(new() { [ChassisParts.Scarab] = 100 });
        // The character table now takes both guaranteed cards, while the ordinary draw stays with
        // the gear.
        Assert.Equal(["Hammer", "Scarab", "Scarab"], Roll(pack));
    }

    [Fact]
    public void Fully_upgraded_parts_lose_weight_to_their_own_kind_first_and_then_to_the_others()
    {
        var pack = Pack(1, (UpperWeapons.Hammer, 20), (UpperWeapons.Flamer, 20), (WheelParts.Scout, 60));

        Max(UpperWeapons.Hammer);
        // A maxed part keeps a fifth of its weight: Hammer, printed as Tech Support, falls from 20
        // to 4. The freed 16 goes to the other upper weapon, 20 + 16 = 36.
        Assert.Equal("Tech Support 4.00 /Housewarming 36.00 /Scout 60.00 /", Weights(pack));

        Max(UpperWeapons.Flamer);
        // With both upper weapons maxed, each keeps 4 and the freed 32 passes to Scout: 60 + 32 =
        // 92.
        Assert.Equal("Tech Support 4.00 /Housewarming 4.00 /Scout 92.00 /", Weights(pack));

        Max(WheelParts.Scout);
        // With no part left to take the freed weight, the pack must still give its card.
        Assert.Single(pack.GenerateCards());
    }

    [Fact]
    public void Weightless_entries_never_turn_the_others_into_not_a_number()
    {
        Max(UpperWeapons.Hammer);

        // Hammer's freed 40 has only a zero weight to go to. Sharing it out in proportion would
        // divide 0 by 0, so the expected total stays at 10.
        Assert.Equal(
            "Tech Support 10.00 /Housewarming 0.00 /", Weights(Pack(1, (UpperWeapons.Hammer, 50), (UpperWeapons.Flamer, 0))));
        Assert.Equal("Tech Support 10.00 /Scout 0.00 /", Weights(Pack(1, (UpperWeapons.Hammer, 50), (WheelParts.Scout, 0))));
        Assert.Empty(Pack(6, (WheelParts.Scout, 0)).GenerateCards());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_pack_without_type_or_rarity_weights_logs_once_and_gives_only_its_coins(float typeWeight, float rarityWeight)
    {
        var pack = Pack(6, (UpperWeapons.Hammer, 100));
        // Equal ends fix the amount, so the card's text can be compared exactly.
        pack.SetMoneyRange(70, 70);
        pack.SetGearDropRate(typeWeight);
        pack.SetGearRarityDropRate(rarityWeight, 0, 0);

        Assert.Equal("StandardCard70", Assert.Single(pack.GenerateCards()).ToString());
        Assert.Equal("RngInfos is null", Assert.Single(TakeLog()).Message);
    }

    [Fact]
    public void Boosters_can_crowd_out_the_parts_and_each_adds_to_its_stored_count()
    {
        var stored = new PPrefIntVariable { m_Key = "Repairs" };
        var template = new GachaCard_Booster { boosterTypeMapping = [new(PvPBoosterType.Hp, new Sprite(), stored)] };
        template.AddModule(new PvPBoosterRewardModule());
        var pack = Pack(3, (UpperWeapons.Hammer, 100));
        pack.cardTemplates = new GachaCardTemplates { templates = [template] };
        // Pack turns boosters off; this turns them back on, and the four asked for exceed the
        // pack's three cards.
        pack.SetNoBoosterProb(0);
        pack.SetMinBoosterCardCount(4);
        pack.SetMaxBoosterCardCount(4);
        pack.SetBoosterProbs([(PvPBoosterType.Hp, 1)]);

        var cards = pack.GenerateCards();
        cards.ForEach(card => card.GrantReward());

        // Four cards instead of three, with no part among them: they form one group, and each
        // grant adds 1 to the stored count.
        Assert.Equal((4, 4), (Assert.Single(cards.GroupDuplicate()).cardsAmount, stored.value));
    }

    [Fact]
    public void A_character_roll_says_which_rarity_it_cannot_serve()
    {
        var pack = Pack(2);
        pack.SetCharacterDropRateTable(new() { [ChassisParts.Scarab] = 100 });
        pack.SetCharacterRarityDropRate(0, 0, 1);
        Assert.Equal(2, pack.GenerateCharacterCards(2).Count);

        // Scarab could serve the third rarity weight, but nothing in the table serves the first.
        pack.SetCharacterRarityDropRate(1, 0, 0);
        Assert.Equal(
            "There is no characters in list",
            Assert.Throws<InvalidOperationException>(() => pack.GenerateCharacterCards(1)).Message);
    }

    [Fact]
    public void A_reward_group_becomes_currency_cards_then_part_cards_which_group_by_what_they_give()
    {
        // Half amounts go to the even number: 2.5 becomes 2 cards and 3.5 becomes 4. The plain
        // item yields no card.
        var cards = KTGachaCardGenerator.Instance.Generate(new RewardGroupInfo
        {
            generalItems = new() { [UpperWeapons.Hammer] = 2.5f, [new ItemSO()] = 9, [WheelParts.Slick] = 3.5f },
            currencyItems = new() { [CurrencyType.Standard] = 120, [CurrencyType.Premium] = 15 },
        });
        cards.Add(Cards.Templates.Generate<GachaCard_Currency>(7, CurrencyType.Standard)!);
        cards.ForEach(card => card.GrantReward());

        // The extra 7-coin card joins the 120 one because currency cards group by type, not
        // amount, and the group is represented by its first card.
        Assert.Equal(
            ["StandardCard120 x2", "PremiumCard15 x1", "GachaItemCard_Hammer x2", "GachaItemCard_Slick x4"],
            cards.GroupDuplicate().Select(group => $"{group.representativeCard} x{group.cardsAmount}"));
        // The 120 and 7 coins come on top of 100 already held.
        Assert.Equal((227f, 4), (Currencies.Coins.value, WheelParts.Slick.GetNumOfCards()));
        Assert.Null(Cards.Templates.Generate<GachaCard_Part>()!.PartSO);
    }

    [Fact]
    public void A_random_part_card_draws_from_exactly_its_rarity_and_arena()
    {
        var card = Cards.RandomPart(RarityType.Legendary, arena: 4);

        // Each read of PartSO draws again, so forty reads of one card reveal the set it chooses
        // from.
        Assert.Equal(["Comet", "Laser"], Enumerable.Range(0, 40).Select(_ => card.PartSO!.Name).Distinct().Order());
    }

    private static KTGachaPack Pack(int cards, params (KTPartSO Part, float Percent)[] drops)
    {
        var pack = new KTGachaPack { cardTemplates = Cards.Templates, totalCardsCount = cards, noBoosterProb = 1 };
        pack.SetGearDropRate(1);
        pack.SetGearRarityDropRate(1, 0, 0);
        pack.SetGearDropRateTable(
            drops.ToDictionary(drop => new GearInfo(drop.Part.ManagerSO!, drop.Part), drop => drop.Percent));
        return pack;
    }

    /// <summary>
    /// Writes the saved upgrade level directly under the part's guid, so no upgrade has to be
    /// played through.
    /// </summary>
    private static void Max(KTPartSO part) => SettingsStore.SetInt("UpgradableItemModule_" + part.guid, Levels.Count);

    private static IEnumerable<string> Roll(GachaPack pack) =>
        pack.GenerateCards().Select(card => ((GachaCard_Part)card).PartSO!.Name);

    private string Weights(KTGachaPack pack)
    {
        pack.PrintAdjustedGearDropRateTable();
        // The printed weights may carry a decimal comma, depending on the culture, while the
        // expected texts use a point.
        return Assert.Single(TakeLog()).Message.Replace(',', '.');
    }
}
