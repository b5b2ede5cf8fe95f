/*
 * Checks how shop offers are paid for, in game currency or through a store, against real buttons
 * on a test screen. The constructor puts the currency manager, a simulated store with its buy and
 * cancel panel, and the purchase handlers in place. A test then calls Show to build an offer for
 * one product, taps it directly or through Answer, and compares the recorded events, the balance
 * and the texts. The store behind IAPManager can be swapped during a test, which is how foreign
 * prices and a store that is not ready are tried.
 */
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Game.Tests.Items;

public sealed class PurchaseTests : ScreenTest
{
    public PurchaseTests()
    {
        Scenes.Active.Add(Currencies.NewManager());
        var panel = Box();
        panel.Active = false;
        var store = Screen.Add(new EditorIAPService
        {
            isSimulateAdsBehaviour = true,
            IAPPanel = panel,
            buyBtn = NewButton(panel, x: 200),
            cancelBtn = NewButton(panel, x: -200),
        });
        Screen.Add(new IAPManager { mobileService = store });
        Screen.Add(
            new ExampleIAPPurchasingHandler { _IAPProductSOContainer = Products.InStore, isRemoveAds = Products.AdvertsRemoved });
        Screen.Add(new CurrencyProductPurchasingHandler());
    }

    /// <summary>
    /// The cast fails while another kind of service is in use, so a test that swaps the store must
    /// fetch this one first.
    /// </summary>
    private static EditorIAPService Store => (EditorIAPService)IAPManager.Instance.service;

    [Fact]
    public void A_currency_button_follows_the_balance_and_records_only_what_it_could_pay_for()
    {
        var offer = Show(new CurrencyBuyButton { resourceLocation = ResourceLocation.MoneyPack }, Products.CoinSack);
        var bus = BusRecorder.Of<EconomyEventCode>();
        List<bool> affordable = [];
        offer.OnInteractiveChanged.Add(affordable.Add);

        Tap(offer.button.Entity);
        Assert.Equal(["OnPurchaseUnaffordableItem(CurrencyBuyButton)"], bus.Take());

        // The price is 50, so 60 gems turn the button on and the 10 left after the purchase turn
        // it off again. That gives the two entries, true and then false, in the list of changes.
        Currencies.Gems.value = 60;
        Tap(offer.button.Entity);

        Assert.Equal(
            ["ConsumeResource(Premium, 50, MoneyPack, CoinSack)", "OnPurchaseItemCompleted(CurrencyBuyButton)"], bus.Take());
        Assert.Equal([true, false], affordable);
        // The purchase is counted, yet the product does not become owned, unlike the advert
        // removal in the next test.
        Assert.Equal((1, false, 10f), (Products.CoinSack.PurchasedTime, Products.CoinSack.IsPurchased, Currencies.Gems.value));
        Assert.Equal("50 <sprite name=Gem>", offer.priceTxt!.valueText!.Text);
        Assert.Equal("x1,000", offer.currencyItemValueTxtDic[CurrencyType.Standard].valueText!.Text);
    }

    [Fact]
    public void A_store_purchase_can_be_cancelled_and_once_made_lasts_through_a_restart()
    {
        var offer = Show(new NM_IAPButton(), Products.NoAdverts);
        var bus = BusRecorder.Of<IAPEventCode>();

        Answer(offer, Store.cancelBtn);
        // Take empties the recorder, so the list after the second answer holds only the events of
        // that attempt.
        Assert.Equal(["OnPurchaseItemStarted()", "OnPurchaseItemFailed()"], bus.Take());
        Assert.Equal(0, Products.NoAdverts.PurchasedTime);

        Answer(offer, Store.buyBtn);
        Assert.Equal(
            [
                "OnPurchaseItemStarted()",
                "OnProcessPurchase(sparkpit.no_adverts, NM_IAPButton)",
                "OnPurchaseItemCompleted(NM_IAPButton)",
            ],
            bus.Take());
        Assert.False(offer.button.Interactable);

        Restart();
        Assert.True(Products.AdvertsRemoved.value && Products.NoAdverts.IsPurchased);
    }

    [Theory]
    [InlineData(4.99f, "$4.99", "$4.99", "$9.99")]
    [InlineData(5, "2000 kr", "2000 kr", "3,996 kr")]
    [InlineData(4.99f, "", "$4.99", "$9.99")]
    [InlineData(0, "$0", "$0", "$9.99")]
    public void The_original_price_is_shown_in_the_stores_currency(float price, string local, string shown, string original)
    {
        IAPManager.Instance.mobileService = new ForeignStore(local);
        Products.GemPouch.SetPrice(price, before: 9.99f);

        var texts = Show(new NM_IAPButton(), Products.GemPouch).priceTxt!;

        Assert.Equal((shown, original), (texts.valueText!.Text, texts.originalValueText!.Text));
    }

    [Fact]
    public void A_store_button_waits_for_the_store_to_be_ready()
    {
        var simulated = Store;
        IAPManager.Instance.mobileService = new VantorIAPService();
        var offer = Show(new NM_IAPButton(), Products.GemPouch);
        Tap(offer.button.Entity);
        Assert.DoesNotContain("$", offer.priceTxt!.valueText!.Text);

        // The offer stays on the screen while the store changes under it, and the steps give it
        // time to notice. The final count of 1 also proves that the earlier tap bought nothing.
        IAPManager.Instance.mobileService = simulated;
        Step(2);
        Answer(offer, Store.buyBtn);

        Assert.Equal(1, Products.GemPouch.PurchasedTime);
    }

    private ShopBuyButton Show(ShopBuyButton offer, ShopProductSO product)
    {
        (offer.shopProductSO, offer.button) = (product, NewButton());
        offer.priceTxt = new() { valueText = Text(), originalValueText = Text() };
        offer.currencyItemValueTxtDic[CurrencyType.Standard] = new() { valueText = Text("x{value}") };
        return Screen.Add(offer);
    }

    private void Answer(ShopBuyButton offer, Button answer)
    {
        Tap(offer.button.Entity);
        Tap(answer.Entity);
    }

    private sealed class ForeignStore(string price) : AbstractIAPService
    {
        public override bool HasInitialized => true;

        public override string GetLocalizedPriceString(IAPProductSO product) => price;
    }
}
