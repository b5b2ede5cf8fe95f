/*
 * Checks single items and their modules: defaults, names, unlock requirements, payment and paint.
 * Items are built by hand with just the modules a test needs, and the Manager helper wraps one in
 * a manager where unlocking goes through it. The payment tests rely on the 100 coins that a run
 * starts with.
 */
using Sparkpit.Content.Catalogue;
using static Sparkpit.Items.CompositeRequirement.Operator;

namespace Sparkpit.Game.Tests.Items;

public sealed class ItemTests : GameTest
{
    [Fact]
    public void An_item_without_modules_answers_every_query_with_its_default()
    {
        var item = new ItemSO { Name = "Bare" };

        Assert.True(item.IsOwned());
        Assert.False(
            item.IsUpgradable() || item.IsMaxUpgradeLevel() || item.IsNew() || item.TryUnlockItem() || item.TryUpgrade());
        // Without modules an item stays at level 1 of 1, holds no cards and has a price of -1,
        // which tells it apart from an item that is free.
        Assert.Equal(
            (1, 1, 0, -1f), (item.GetNextUpgradeLevel(), item.GetMaxUpgradeLevel(), item.GetNumOfCards(), item.GetPrice()));
        Assert.Equal(("Bare", "Bare", RarityType.Common), (item.GetDisplayName(), item.GetAnalyticsName(), item.GetRarityType()));
    }

    /// <summary>
    /// The rows fix some odd results that must hold: "Saw10 0" turns both zeros into Default, even
    /// the one inside 10, while "Saw 0 0" and "Saw0" keep theirs.
    /// </summary>
    [Theory]
    [InlineData("Saw 0", "SawDefault")]
    [InlineData("Saw 10", "Saw10")]
    [InlineData("Saw 0 0", "Saw00")]
    [InlineData("Saw10 0", "Saw1DefaultDefault")]
    [InlineData("Saw0", "Saw0")]
    public void Analytics_names_lose_their_spaces_and_call_number_zero_the_default(string name, string expected)
    {
        var item = new ItemSO { Name = name };
        item.AddModule(new NameItemModule());

        Assert.Equal(expected, item.GetAnalyticsName());
    }

    [Fact]
    public void An_either_or_lock_shows_its_first_way_until_another_is_met()
    {
        var item = new ItemSO { m_guid = "either" };
        var gems = new Requirement_Currency { currencyType = CurrencyType.Premium, requiredAmountOfCurrency = 500 };
        var adverts = new Requirement_RewardedAd { itemSO = item, requiredRewardedAd = 2 };
        item.AddModule(new UnlockableItemModule { m_UnlockRequirementTree = new CompositeRequirement(Or, [adverts, gems]) });
        var manager = Manager(item);

        // Neither way is met yet, so the first one listed stands for the lock.
        Assert.Equal([adverts], item.GetUnlockRequirements());
        Assert.False(manager.TryUnlockByCurrency(item));
        Currencies.Gems.value = 500;
        // With 500 gems the second way is met and takes over, so the price and currency now come
        // from it.
        Assert.Equal((500, CurrencyType.Premium), (item.GetPrice(), item.GetCurrencyType()));

        // Without gems the advert way counts again. It needs two views: the first reports false,
        // the second unlocks, and the third is refused because the item is owned, so the count
        // stays at 2.
        Currencies.Gems.value = 0;
        Assert.False(manager.TryUnlockByRewardedAd(item));
        Assert.True(manager.TryUnlockByRewardedAd(item));
        Assert.False(manager.TryUnlockByRewardedAd(item));
        Assert.Equal(2, item.GetRVWatchedCount());
    }

    [Fact]
    public void Composites_pay_all_of_an_and_but_only_the_first_met_of_an_or()
    {
        static Requirement_Currency Coins(float amount) => new() { requiredAmountOfCurrency = amount };

        // The And pays both of its parts. Inside the Or, 500 can't be paid and 20 is the first
        // that can, so 4 is left alone: 100 - 1 - 20 = 79.
        new CompositeRequirement(
            And, [Coins(1), new CompositeRequirement(Or, [Coins(500), Coins(20), Coins(4)])]).ExecuteRequirement();
        Assert.Equal(79, Currencies.Coins.value);

        // With no way met, the Or logs the message and takes nothing.
        new CompositeRequirement(Or, [Coins(500), new Requirement_IAP()]).ExecuteRequirement();
        ExpectLogged("Bruhhh???");
        Assert.Equal(79, Currencies.Coins.value);
    }

    [Fact]
    public void Buying_an_item_unlocks_it_and_then_pays_under_the_managers_location()
    {
        var item = new ItemSO { Name = "Gold Hat", m_guid = "hat" };
        item.AddModule(new NameItemModule());
        item.AddModule(
            new UnlockableItemModule { m_UnlockRequirementTree = new Requirement_Currency { requiredAmountOfCurrency = 100 } });
        var manager = Manager(item);
        var bus = new BusRecorder(
            ItemManagementEventCode.OnItemUnlocked, ItemManagementEventCode.OnItemUsed, EconomyEventCode.ConsumeResource);

        // The item is still locked, so this must do nothing: OnItemUsed is recorded too, and is
        // missing from the events below.
        manager.Use(item);
        Assert.True(manager.TryUnlockByCurrency(item));
        // Gives the price back, so the next refusal can come only from the item being owned, not
        // from a lack of coins.
        Currencies.Coins.value += 100;
        Assert.False(manager.TryUnlockByCurrency(item));

        // The unlock is reported before the payment. The payment carries the manager's Box
        // location and the item's name without its space.
        Assert.Equal(["OnItemUnlocked(Hats, Gold Hat)", "ConsumeResource(Standard, 100, Box, GoldHat)"], bus.Take());
        Assert.Equal(100, Currencies.Coins.value);
    }

    [Fact]
    public void An_adjusting_paint_is_picked_by_its_look_and_stored_as_its_entry()
    {
        var (neutral, drained) = (new Color(0.5f, 0.5f, 0.5f, 0.5f), new Color(0.5f, 0, 0.5f, 0.5f));
        // An entry is an adjustment to the default colour and not a colour to show: the neutral
        // one leaves red as it is, and the one with a zero second channel turns it grey.
        var paints = new ColorItemModule { defaultColor = new Color(1, 0, 0), hsvAdjustedColors = [neutral, drained] };
        new ItemSO { m_guid = "painted" }.AddModule(paints);
        var changes = 0;
        paints.onColorChanged += _ => changes++;

        Assert.Equal(["FF0000", "4C4C4C"], paints.ColorPalette.Select(color => color.ToHex()));
        paints.CurrentColor = paints.ColorPalette[1];
        // Setting the same paint again must not raise the event, so one change is counted for two
        // writes.
        paints.CurrentColor = paints.ColorPalette[1];

        Assert.Equal((drained, 1, 1), (paints.CurrentColor, paints.CurrentColorIndex, changes));
        // What is stored is the entry's four channels, not the grey on screen: 0.5 becomes 80 and
        // 0 becomes 00.
        Assert.Equal("80008080", SettingsStore.GetString("ColorItemModule_painted"));
        SettingsStore.SetString("ColorItemModule_painted", "a paint that is no longer sold");
        // A stored text that matches no entry falls back to the first one.
        Assert.Equal(neutral, paints.CurrentColor);
    }

    /// <summary>
    /// The guid and modules come from the test, while the location set here is the one that
    /// payments are reported under.
    /// </summary>
    private static ItemManagerSO Manager(ItemSO item) => Assets.Create(new ItemManagerSO
    {
        Name = "Hats",
        m_InitialValue = [item],
        m_ItemUsedEventCode = PartManagementEventCode.OnPartUsed,
        m_ItemUnlockedEventCode = PartManagementEventCode.OnPartUnlocked,
        m_ResourceLocation = ResourceLocation.Box,
    });
}
