/*
 * Checks that balances, the counter on screen, flying icons, the coin exchange and the card bar
 * agree with each other. The constructor builds a counter that is also the icons' target, and an
 * exchange popup that waits for an event sent by Offer. The tests start from 100 coins and 30
 * gems, and their expected sums build on these. A stored balance may run ahead of the counter
 * while icons fly, so several tests compare the two at different moments.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Items;

public sealed class CurrencyTests : ScreenTest
{
    private static readonly Vector3 s_middle = new(270, 480, 0);

    private readonly MainCurrencyUI _bar;
    private readonly Label _coins;
    private readonly CurrencyExchangePopupUI _popup;

    public CurrencyTests()
    {
        Scenes.Active.Add(Currencies.NewManager());
        var counter = Box();
        counter.AnchoredPosition = new Vector2(300, 850);
        _coins = Text();
        // The counter serves as the icon too, so its position is where flying coins must end.
        _bar = counter.Add(new MainCurrencyUI { currencyIcons = { [CurrencyType.Standard] = counter } });
        counter.Add(new CurrencyUI { currencyManagerSO = Currencies.Coins, currencyText = _coins });

        var button = Box();
        button.Add(new GrayscaleUI());
        _popup = Screen.Add(new KTCurrencyExchangePopupUI
        {
            m_ExchangeButton = button.Add(new Button()),
            m_ExchangeRatio = Products.GemsPerCoin,
            m_AmountOfStandardCurrencyText = new TextAdapter(Text("{value} coins")),
            m_AmountOfPremiumCurrencyText = new TextAdapter(Text("{value} gems")),
            m_ResourceLocationProvider = new(ResourceLocation.MoneyPack, "Exchange"),
        });
        // Lets the new components start, so that the counter shows its balance before a test
        // begins.
        Step();
    }

    private static CurrencyManager Manager => CurrencyManager.Instance;

    private string ShownCoins => _coins.Text;

    [Fact]
    public void Spending_and_punishing_take_all_of_an_amount_or_nothing()
    {
        var bus = BusRecorder.Of<EconomyEventCode>();

        Assert.False(Manager.Spend(CurrencyType.Standard, 100.5f, ResourceLocation.PvP, "Flip"));
        // The punishment asks for 101 of the 100 coins and must take none, not bring the balance
        // down to zero.
        new CurrencyPunishmentModule { m_Amount = 101 }.TakePunishment();
        Assert.Equal("100", ShownCoins);
        Assert.True(Manager.Spend(CurrencyType.Standard, 100, ResourceLocation.PvP, "Flip"));
        new CurrencyRewardModule { amount = 5 }.GrantReward();
        var provider = new ResourceLocationProvider(ResourceLocation.Box, "Free");
        new CurrencyRewardModule { amount = 7, resourceLocationProvider = provider }.GrantReward();

        // The reward of 5 has no location provider and leaves no event, yet it still counts: 0 + 5
        // + 7 gives the 12 shown.
        Assert.Equal(["ConsumeResource(Standard, 100, PvP, Flip)", "AcquireResource(Standard, 7, Box, Free)"], bus.Take());
        Assert.Equal("12", ShownCoins);
    }

    [Fact]
    public void A_balance_that_only_damage_explains_is_mended_to_the_nearest_bound_and_told()
    {
        Currencies.Coins.value = 3e38f;
        // Writes to the store under the balance's key, past the balance itself, as damaged
        // settings would look. The coins above go through the value instead, so both ways in are
        // covered.
        SettingsStore.SetFloat(Currencies.Gems.key, -1e9f);
        Step();

        // The value that is too large becomes the highest balance, and the negative one becomes
        // zero.
        Assert.Equal((CurrencySO.MostBalance, 0f, "1B"), (Currencies.Coins.value, Currencies.Gems.value, ShownCoins));
        Assert.True(Disk.TryTakeNotice(out var notice) && notice == StorageNotice.SettingsMended);
        ExpectLogged("-1E+09, which cannot be right");
        ExpectLogged("3E+38, which cannot be right");
    }

    [Fact]
    public void Flying_coins_are_stored_at_once_and_counted_as_they_land_on_the_counter_even_while_paused()
    {
        var done = 0;
        // With time stopped, the flights finish only if they don't depend on scaled time.
        Time.Scale = 0;
        Manager.AcquireWithAnimation(CurrencyType.Standard, 100, ResourceLocation.PvP, "Win", s_middle, () => done++);
        Manager.AcquireWithAnimation(CurrencyType.Standard, 333, ResourceLocation.PvP, "Win", s_middle, () => done++);
        var icons = Manager.Entity.GetAllInChildren<Image>().FindAll(icon => icon.Entity.Position.Y < 1000);
        // Both wins are stored before an icon lands, 100 + 100 + 333 = 533, while the counter
        // still reads 100.
        Assert.Equal((533f, "100"), (Currencies.Coins.value, ShownCoins));

        HashSet<string> shown = [];
        // The pattern "is var _" matches whatever Add returns, so each check records the text
        // shown, and only the second finished flight ends the wait.
        var seconds = RunUntil(() => shown.Add(ShownCoins) is var _ && done == 2);

        Assert.InRange(seconds, 1.3f, 1.75f);
        // The counter may change at most once per icon, plus its first text. Icons that land
        // together share a change, so fewer texts are fine, but at least 10 prove that it didn't
        // jump to the end.
        Assert.InRange(shown.Count, 10, icons.Count + 1);
        // Nothing may stay hidden once all icons have landed, or the counter would lag behind the
        // balance for good.
        Assert.Equal(("533", 0f), (ShownCoins, Currencies.Coins.HiddenValue));
        Assert.All(icons, icon =>
            Assert.True(Vector3.Distance(icon.Entity.Position, _bar.GetIconPostion(CurrencyType.Standard)) < 0.1f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flight_without_icons_or_cut_short_still_lets_the_counter_catch_up(bool destroyed)
    {
        if (!destroyed)
        {
            // A curve fixed at zero yields no icons, so no landing can move the counter and the
            // amount must show at once.
            Currencies.Flight.currencyIconAmountCurve[CurrencyType.Standard] = Curve.Constant(0);
        }

        Manager.AcquireWithAnimation(CurrencyType.Standard, 150, ResourceLocation.PvP, "Win", s_middle);
        if (destroyed)
        {
            // Waits for the first landing, so the manager is destroyed in mid-flight with part of
            // the amount still to be shown. The counter must then read 100 + 150.
            RunUntil(() => ShownCoins != "100");
            Manager.Entity.DestroyNow();
        }

        Assert.Equal("250", ShownCoins);
    }

    [Theory]
    [InlineData(false, 4, 1.25f)]
    [InlineData(true, 0, 0.5f)]
    public void Icons_can_also_leave_one_by_one_or_all_together(bool together, int starts, float seconds)
    {
        var emission = Manager.CreateEmission(CurrencyType.Medal, 4, s_middle, Vector3.Zero);
        var (started, landed, done) = (0, 0, false);
        // The callbacks are attached before the emission starts, so that no start or landing is
        // missed.
        emission.OnEachMoveStart(() => started++);
        emission.OnEachMoveComplete(() => landed++);
        emission.OnAllMoveComplete(() => done = true);

        (together ? emission.BurstEmit : (Action)emission.Emit)();

        Assert.Equal(seconds, RunUntil(() => done), 0.1f);
        // A burst reports no single starts, hence 0, but both ways report four landings.
        Assert.Equal((starts, 4), (started, landed));
    }

    [Fact]
    public void The_exchange_sells_the_missing_coins_once_for_gems_rounded_up()
    {
        List<bool> answers = [];
        Offer(255, answers.Add);
        // 255 coins cost 13 gems after rounding up, which leaves 17 of the 30.
        Assert.Equal("13 gems", _popup.m_AmountOfPremiumCurrencyText.text);

        Tap(_popup.m_ExchangeButton.Entity);
        // A second press after the sale must neither charge again nor answer again.
        _popup.m_ExchangeButton.Click();

        Assert.Equal([true], answers);
        // The restart makes the balances come from storage, which proves that the sale was saved:
        // 100 + 255 coins and 30 - 13 gems.
        Restart();
        Assert.Equal((355f, 17f), (Currencies.Coins.value, Currencies.Gems.value));
    }

    [Fact]
    public void The_exchange_is_locked_while_gems_are_short_and_refuses_without_changing_anything()
    {
        List<bool> answers = [];
        var bus = BusRecorder.Of<IAPEventCode>();
        // 601 coins cost 31 gems, one more than the player has, so the button opens as soon as the
        // 31st gem arrives.
        Offer(601, answers.Add);
        Assert.False(_popup.m_ExchangeButton.Interactable);
        Currencies.Gems.value = 31;
        Assert.True(_popup.m_ExchangeButton.Interactable);

        Currencies.Gems.value = 30;
        // Click reaches the handler although the button is locked again, so the handler itself
        // must refuse and send the player to the gem packs.
        _popup.m_ExchangeButton.Click();

        Assert.Equal([false], answers);
        Assert.Equal(["OnJumpToPremiumCurrencyPackSector()"], bus.Take());
        Assert.Equal((100f, 30f), (Currencies.Coins.value, Currencies.Gems.value));
    }

    [Fact]
    public void A_card_bar_counts_up_to_full_and_shows_only_the_level_at_the_maximum()
    {
        var (hammer, done) = (UpperWeapons.Hammer, 0);
        var bar = Screen.Add(new GearCardProgressBar
        {
            m_ProgressBar = Screen.Add(new RoundedProgressBar { m_FillImage = Box().Require<Image>() }),
            m_ProgressText = Text(),
            m_LevelText = Text(),
            m_LevelCircle = Box(),
            m_UpgradableNotification = Box(),
        });
        hammer.UpdateNumOfCards(4);

        // Of the 4 cards, 3 count as newly gained, so the bar starts from 1. After 0.4 seconds it
        // is still within the delay and reads 1/2; after 0.8 the count, which ends at 0.75, is
        // over.
        bar.UpdateViewWithAnimation(hammer, 3, () => done++, duration: 0.25f, delay: 0.5f);
        RunFor(0.4f);
        Assert.Equal(
            ("1/2", 0.5f, false), (bar.m_ProgressText.Text, bar.m_ProgressBar.fillAmount, bar.m_UpgradableNotification.Active));
        RunFor(0.4f);
        Assert.Equal(("4/2", 1, true), (bar.m_ProgressText.Text, done, bar.m_UpgradableNotification.Active));

        // Level 10 is the highest, so there is nothing to count up to: the callback runs at once,
        // without the delay, and the level replaces the card count.
        SettingsStore.SetInt("UpgradableItemModule_" + hammer.guid, 10);
        bar.UpdateViewWithAnimation(hammer, 3, () => done++, duration: 0.25f, delay: 0.5f);
        Assert.Equal(("Level 10", 2, false), (bar.m_ProgressText.Text, done, bar.m_LevelCircle.Active));
    }

    /// <summary>
    /// Reaches the popup through the event alone, as a screen short of coins would, and the popup
    /// answers through the callback.
    /// </summary>
    private static void Offer(float coins, Action<bool> answer) =>
        GameEventHandler.Invoke(CurrencyExchangePopupEventCode.OnShowExchangeCurrencyPopupUI, coins, answer);
}
