/*
 * Builds the popup that trades gems for missing coins. The amount of coins and the price in gems
 * are texts with a {value} slot, which KTCurrencyExchangePopupUI fills through adapters using the
 * exchange ratio. Closing goes through an event rather than straight to the popup, so that
 * whatever else listens for it hears of it too.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>Offers the coins that an upgrade lacks, for gems. It opens and closes on the bus.</summary>
public static class ExchangePopup
{
    /// <summary>Above the garage's own popups and the tutorial's dimmer.</summary>
    private const int Order = 500;

    public static Template<KTCurrencyExchangePopupUI> Screen => Template.Define("Exchange popup", () =>
    {
        var screen = Ui.Screen("Exchange", Order);
        var popup = screen.Popup("Offer", 860, 900, Words.Term("Exchange-Title"));
        popup.Root.Fades();
        popup.Body.Paragraph("Pitch", At.TopStrip(110), Words.Term("Exchange-Pitch"));
        var offer = popup.Body.Well("Coins", At.MiddleStrip(400).By(0, 30));
        offer.Sunburst(At.Center(380, 380).By(0, 10), Swatch.Gold.Light.WithAlpha(0.5f));
        offer.Icon("Left coin", At.Center(150, 150).By(-110, 20), Icons.Coin);
        offer.Icon("Right coin", At.Center(150, 150).By(110, 20), Icons.Coin);
        // Added after the two smaller coins, so that the large one lies in front of them.
        offer.Icon("Coin", At.Center(210, 210).By(0, 55), Icons.Coin);
        var coins = offer.Title("Amount", At.BottomStrip(110).By(0, 20), "+{value}", 88, Theme.GoldText);
        // The slot must stay in the text, beside the gem sprite, or the price has nowhere to go.
        var exchange = popup.Body.Button("Exchange", At.Bottom(480, 150), Swatch.Green, "<sprite name=Gem> {value}");
        exchange.Entity.Add(new GrayscaleUI());

        var hide = screen.Add(new GameEventNotifier
        {
            m_EventCode = CurrencyExchangePopupEventCode.OnHideExchangeCurrencyPopupUI,
        });
        // The close button only raises the hide event; the popup itself is put away by what
        // answers it. Popups have this button unless they are made unclosable.
        popup.Close!.Clicked.Bind(hide, notifier => notifier.RaiseEvent());
        return screen.Add(new KTCurrencyExchangePopupUI
        {
            visibilityControllers = [popup.Root],
            m_ExchangeButton = exchange,
            m_ExchangeRatio = Products.GemsPerCoin,
            m_AmountOfStandardCurrencyText = new TextAdapter(coins),
            m_AmountOfPremiumCurrencyText = new TextAdapter(exchange.Label),
            m_ResourceLocationProvider = new(ResourceLocation.MoneyPack, Const.ResourceItemId.Exchange),
        });
    });
}
