/*
 * Follows a part from its first card through upgrades, scores and copies. Cards, coins, level and
 * paint are stored separately, so the tests check that one action changes them together or leaves
 * them all alone. The last test does the same for a bot, whose chassis is a copy that must keep
 * its changes away from the player's.
 */
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Game.Tests.Items;

public sealed class ProgressionTests : GameTest
{
    private static KTPartSO Hammer => UpperWeapons.Hammer;

    [Fact]
    public void A_card_unlocks_a_part_an_upgrade_pays_for_it_and_both_survive_a_restart()
    {
        // Records every part event, so an exact list also proves that nothing else was sent.
        var bus = new BusRecorder([.. Enum.GetValues<PartManagementEventCode>().Cast<Enum>(), EconomyEventCode.ConsumeResource]);
        var card = new GachaItemCardRewardModule { GachaItemSO = Hammer };

        card.GrantReward();
        Assert.Equal(
            [
                "OnPartCardChanged(Upper, Hammer, 1)",
                "OnPartUnlocked(Upper, Hammer)",
                "OnPartNewStateChanged(Upper, Hammer, True)",
            ],
            bus.Take());

        card.GrantReward();
        // The part is already unlocked, so the second card changes the count and sends nothing
        // more.
        Assert.Single(bus.Take());
        Assert.True(Hammer.TryUpgrade());
        // The upgrade takes both cards, then 50 coins, and reports the new level last, so a
        // listener to that event finds the price paid.
        Assert.Equal(
            [
                "OnPartCardChanged(Upper, Hammer, 0)",
                "ConsumeResource(Standard, 50, Upgrade, SinkItemId)",
                "OnPartUpgraded(Upper, Hammer, 2)",
            ],
            bus.Take());

        var paints = Hammer.GetModule<ColorItemModule>()!;
        paints.CurrentColor = paints.ColorPalette[3];
        Assert.StartsWith("OnColorChanged(Upper, Hammer, ", Assert.Single(bus.Take()));

        Restart();
        Assert.True(Hammer.IsOwned() && Hammer.IsNew());
        Assert.Equal((2, 0, 50f), (Hammer.GetCurrentUpgradeLevel(), Hammer.GetNumOfCards(), Currencies.Coins.value));
        Assert.Equal(3, Hammer.GetModule<ColorItemModule>()!.CurrentColorIndex);
    }

    /// <summary>
    /// Each row has one reason to refuse: a card too few, a coin too few, and the highest level,
    /// where plenty of both doesn't help.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1000)]
    [InlineData(1, 50, 49)]
    [InlineData(10, 999, 99_999)]
    public void A_refused_upgrade_changes_nothing(int level, int cards, float coins)
    {
        // Sets the level directly in the store, which reaches level 10 without paying for the
        // steps up to it.
        SettingsStore.SetInt("UpgradableItemModule_" + Hammer.guid, level);
        Hammer.UpdateNumOfCards(cards);
        Currencies.Coins.value = coins;

        Assert.False(Hammer.TryUpgrade());
        Assert.Equal((level, cards, coins), (Hammer.GetCurrentUpgradeLevel(), Hammer.GetNumOfCards(), Currencies.Coins.value));
    }

    /// <summary>
    /// Without attack the score is half the health, so 12.5 rounds down to 12 and 17.5 up to 18.
    /// Rounding halves upwards would break the first row.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 12)]
    [InlineData(35, 0, 18)]
    [InlineData(110, 22, 297)]
    public void The_score_rounds_halves_to_even(float health, float attack, float score) =>
        Assert.Equal(score, RobotStatsCalculator.CalStatsScore(health, attack));

    [Fact]
    public void The_strongest_part_counts_owned_parts_and_if_asked_their_unspent_cards()
    {
        // The Hammer isn't owned yet, so the search gives an answer even before the player has it.
        Assert.Same(Hammer, PartManagers.Upper.FindHighestStatsScorePart());

        UpperWeapons.Flamer.TryUnlockIgnoreRequirement();
        Hammer.TryUnlockIgnoreRequirement();
        // Spending 2, 4 and 7 cards leads to levels 2, 3 and 4, and the remaining 9 aren't enough
        // for level 5.
        Hammer.UpdateNumOfCards(2 + 4 + 7 + 9);

        Assert.Equal(4, Hammer.CalMaxReachableUpgradeLevel());
        // At their present levels the Flamer scores higher. The Hammer wins below, where its
        // unspent cards count as upgrades.
        Assert.Same(UpperWeapons.Flamer, PartManagers.Upper.FindHighestStatsScorePart(ChassisParts.Rookie));
        Assert.Same(Hammer, PartManagers.Upper.FindPotentialHighestStatsScorePart());
    }

    [Fact]
    public void A_bots_copy_of_a_chassis_never_touches_the_players()
    {
        var rookie = ChassisParts.Rookie;
        Loadout.Slot(KTPartSlot.Upper_1).value = Hammer;
        // The using declaration disposes of the bot's copy when the test ends.
        using var bot = new ManualChassisStats(hp: 200, atk: 25, resistance: 0, rookie, upgradeLevel: 7);
        var copy = (KTChassisSO)bot.partSO;
        var upper = copy.slots.Single(slot => slot.PartSlotType == KTPartSlot.Upper_1);

        // The copy starts out with the player's part in its slot; the write after this must then
        // change the copy's slot alone.
        Assert.Same(Hammer, upper.Part);
        upper.PartVariableSO.value = UpperWeapons.Laser;
        copy.TryUpgrade();

        // The copy rises from level 7 to 8 and has no cards to go further. Its score still comes
        // from the health and attack given above, not from the chassis.
        Assert.Equal(
            (8, 8, 600f), (copy.GetCurrentUpgradeLevel(), copy.CalMaxReachableUpgradeLevel(), bot.GetStatsScore().value));
        Assert.Contains(
            copy.GetModule<ManuallyColorItemModule>()!.CurrentColor, rookie.GetModule<ColorItemModule>()!.ColorPalette);
        Assert.Equal(1, rookie.GetCurrentUpgradeLevel());
        Assert.Same(Hammer, Loadout.Slot(KTPartSlot.Upper_1).value);
    }
}
