/*
 * Shoots sheets of the avatars and flags, then builds one screen of counters, buy cards and card
 * bars and plays through its purchases in a fixed order. Each tap relies on what the step before
 * it left on screen: the first advert is abandoned before the gem pouch is bought, and that
 * purchase is confirmed before the next advert is shown.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;

namespace Sparkpit.Pilot;

/// <summary>The counters, card bars, avatars and flags, the exchange, and the simulated advert and store.</summary>
internal sealed class EconomyChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        Sheet.Shoot(run, "avatars", [.. Faces.All], columns: 4);
        Sheet.Shoot(run, "flags", [.. Flags.All]);

        var screen = Ui.Screen("Economy");
        screen.Backdrop(Swatch.Navy);
        screen.CurrencyBar(At.TopStrip(140), Alignment.Center, Currencies.Coins, Currencies.Gems, Currencies.Medals);
        var sack = screen.BuyCard(At.Center(320, 440).By(-180, 400), new CurrencyBuyButton(), Products.CoinSack, Icons.Coin);
        screen.BuyCard(At.Center(320, 440).By(180, 400), new NM_IAPButton(), Products.GemPouch, Icons.Gem);
        // Columns -1, 0 and 1 put the bars at x offsets of -330, 0 and 330.
        var bars = Enumerable.Range(-1, 3).Select(column => screen.CardBar(At.Center(280, 56).By(column * 330, 0))).ToList();
        screen.AdvertButton("Double", At.Center(520, 150).By(0, -250), default, "x2 <sprite name=Coin>");
        Scenes.Active.Add(screen);
        ExchangePopup.Screen.Instantiate();
        bars[0].UpdateView(3, 10, 5, 8);
        bars[1].UpdateView(9, 10, 120, 70);
        bars[2].UpdateView(10, 10, 0, 1);
        Show(run, "widgets");

        run.Tap("Double");
        Show(run, "advert");
        run.Tap("Abandon advert");
        run.Tap($"Buy {Products.GemPouch.Name}");
        Show(run, "store");
        run.Tap("Confirm purchase");
        run.Wait(0.5f);
        AdsManager.Instance.ShowInterstitialAd(AdsLocation.None);
        Show(run, "break");
        run.Tap("Close advert");
        // The coins are given the sack card's position, which is why that button was kept.
        CurrencyManager.Instance.AcquireWithAnimation(
            CurrencyType.Standard, 1000, ResourceLocation.MoneyPack, Products.CoinSack.Name, sack.Entity.Position);
        // Show would add its own 0.6 seconds to this wait and picture a later moment of the
        // animation, so Shoot is called directly.
        run.Wait(1.1f);
        run.Shoot("flying-coins");
        run.Wait(2);
        GameEventHandler.Invoke(CurrencyExchangePopupEventCode.OnShowExchangeCurrencyPopupUI, 380f);
        Show(run, "exchange");
    }

    private static void Show(PilotRun run, string name)
    {
        run.Wait(0.6f);
        run.Shoot(name);
    }
}
