/*
 * Builds two always-present screens that act out adverts and purchases inside the game. Each holds
 * panels made by one helper, a service that shows them and takes the player's answer from their
 * buttons, and managers through which the rest of the game reaches that service. Panels start
 * switched off and fade in whenever they are switched on. The advert manager and the purchase
 * handler both hold the flag for removed adverts, which ties a purchase in the store to the
 * adverts shown.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Screens;

/// <summary>The panels that stand in for adverts and a store, and say that they do.</summary>
public static class SimulatedServices
{
    /// <summary>Above every screen of the game, below the flying coins.</summary>
    private const int Order = 15_000;
    /// <summary>
    /// Two buttons side by side take 760 of a panel 920 wide, which leaves room between them.
    /// </summary>
    private const float ButtonWidth = 380, ButtonHeight = 140;

    public static Entity NewAdverts()
    {
        var screen = Ui.Screen("Adverts", Order);
        // A rewarded advert can be finished or abandoned, so it gets two buttons, while the break
        // below has just one to close it.
        var rewarded = screen.Simulation("Rewarded", "Advert-Title", "Advert-Rewarded", Icons.Advert);
        var pause = screen.Simulation("Break", "Advert-Title", "Advert-Break", Icons.Advert);
        // Chip returns its label, so the parent is taken to get the whole strip; switching off the
        // label alone would leave the plate on screen.
        var banner = screen.Chip("Banner", At.BottomStrip(120), Swatch.Navy, Words.Term("Advert-Break")).Entity.Parent!;
        banner.Active = false;
        var service = screen.Add(new EditorAdsService
        {
            isSimulateAdsBehaviour = true,
            bannerAdsContainer = banner,
            interstitialAdContainer = pause.Root,
            interstitialAdOkayBtn = pause.Body.Button(
                "Close advert", At.Bottom(ButtonWidth, ButtonHeight), Swatch.Blue, LexoTerm.MessageManager_Okay),
            rewardedAdContainer = rewarded.Root,
            rewardedFailBtn = rewarded.Refuse("Abandon advert", "Advert-Abandon"),
            rewardedAdSuccessBtn = rewarded.Accept("Finish advert", "Advert-Finish"),
        });
        // The manager is given the service built just above, so the service has to come first.
        screen.Add(new AdsManager { mobileAdsService = service, isRemoveAds = Products.AdvertsRemoved });
        return screen;
    }

    /// <summary>
    /// The service only asks for a yes or no. What a purchase gives is left to the two handlers,
    /// one for the products in the store's container and one for currency products.
    /// </summary>
    public static Entity NewStore()
    {
        var screen = Ui.Screen("Store", Order);
        var till = screen.Simulation("Till", "Store-Title", "Store-Notice", Icons.Gem);
        var service = screen.Add(new EditorIAPService
        {
            isSimulateAdsBehaviour = true,
            IAPPanel = till.Root,
            cancelBtn = till.Refuse("Cancel purchase", "Store-Cancel"),
            buyBtn = till.Accept("Confirm purchase", "Store-Buy"),
        });
        screen.Add(new IAPManager { mobileService = service });
        screen.Add(new ExampleIAPPurchasingHandler
        {
            _IAPProductSOContainer = Products.InStore,
            isRemoveAds = Products.AdvertsRemoved,
        });
        screen.Add(new CurrencyProductPurchasingHandler());
        return screen;
    }

    /// <summary>
    /// The panel has no close button, so that it can end only by an answer the service hears. It is
    /// switched off after its fader is added, and that fader plays each time the service switches
    /// the root on.
    /// </summary>
    private static Popup Simulation(this UiEntity screen, string name, string title, string notice, Sprite icon)
    {
        var popup = screen.Popup(name, 920, 940, Words.Term(title), closable: false, Swatch.Violet);
        var stage = popup.Body.Well("Picture", At.TopStrip(400));
        stage.Sunburst(At.Center(380, 380), Swatch.Violet.Light.WithAlpha(0.5f));
        stage.Icon("Icon", At.Center(230, 230).By(0, 24), icon);
        stage.HazardTape(At.BottomStrip(48, Theme.Gap).By(0, 30));
        stage.Chip("Tag", At.Bottom(380, 76).By(0, 16), Swatch.Orange, Words.Term("Simulation-Tag"));
        popup.Body.Paragraph("Notice", At.MiddleStrip(170).By(0, -130), Words.Term(notice));
        popup.Root.Add(new FadeInOnEnable { Group = popup.Group });
        popup.Root.Active = false;
        return popup;
    }

    /// <summary>
    /// Refusing is at the left in blue and accepting at the right in green, in adverts and store
    /// alike, so the two never share a place.
    /// </summary>
    private static Button Refuse(this Popup popup, string name, string term) =>
        popup.Body.Button(name, At.BottomLeft(ButtonWidth, ButtonHeight), Swatch.Blue, Words.Term(term));

    private static Button Accept(this Popup popup, string name, string term) =>
        popup.Body.Button(name, At.BottomRight(ButtonWidth, ButtonHeight), Swatch.Green, Words.Term(term));
}
