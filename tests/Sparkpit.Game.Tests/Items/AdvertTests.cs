/*
 * Plays simulated adverts through the button, the ads manager and the editor ads service, and
 * checks what the player gets for them. The constructor puts all three on a screen, with the
 * advert containers hidden, so an active container later means that its advert is showing. Each
 * test then taps a button or calls the manager, ends the advert with one of the service's own
 * buttons, and reads back the pause state, the reward count or the recorded events.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;

namespace Sparkpit.Game.Tests.Items;

public sealed class AdvertTests : ScreenTest
{
    private readonly RVButtonBehavior _advert;
    private int _rewards;

    public AdvertTests()
    {
        _advert = Screen.Add(new RVButtonBehavior { button = NewButton(), location = AdsLocation.RVFreeBoxMainScreen });
        // Counts grants rather than noting that one came, so a reward paid twice fails a test.
        _advert.OnRewardGranted += _ => _rewards++;
        var (banner, interstitial, rewarded) = (Box(), Box(), Box());
        banner.Active = interstitial.Active = rewarded.Active = false;
        var service = Screen.Add(new EditorAdsService
        {
            isSimulateAdsBehaviour = true,
            bannerAdsContainer = banner,
            interstitialAdContainer = interstitial,
            rewardedAdContainer = rewarded,
            interstitialAdOkayBtn = NewButton(interstitial),
            rewardedAdSuccessBtn = NewButton(rewarded),
            rewardedFailBtn = NewButton(rewarded, x: 200),
        });
        // The manager reads the same variable that the removal test sets later, so the change
        // reaches it without building a new manager.
        Screen.Add(new AdsManager { mobileAdsService = service, isRemoveAds = Products.AdvertsRemoved });
    }

    private static EditorAdsService Service => (EditorAdsService)AdsManager.Instance.adsService;

    /// <summary>
    /// Time, sound and simulation must all be stopped. IsRunning is not the opposite of this: with
    /// sound still paused and time running again, both are false, so a half-finished resume fails
    /// either check.
    /// </summary>
    private static bool IsPaused => Time.Scale == 0 && AudioOutput.Paused && Simulation.Paused;

    private static bool IsRunning => Time.Scale == 1 && !AudioOutput.Paused && !Simulation.Paused;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_advert_pauses_the_game_until_it_is_closed_and_rewards_only_if_finished(bool finished, int rewards)
    {
        var bus = BusRecorder.Of<AdvertisingEventCode>();
        Tap(_advert.button.Entity);
        Assert.True(IsPaused);

        var answer = finished ? Service.rewardedAdSuccessBtn : Service.rewardedFailBtn;
        Tap(answer.Entity);
        // The second press goes straight to the button after its advert has closed. It must add
        // neither a second reward nor a second OnCloseAd to the events below.
        answer.Click();

        Assert.True(IsRunning && !Service.rewardedAdContainer.Active);
        Assert.Equal(rewards, _rewards);
        Assert.Equal(
            ["OnShowAd(Rewarded, RVFreeBoxMainScreen)", $"OnCloseAd(Rewarded, RVFreeBoxMainScreen, {finished})"], bus.Take());
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_the_game_paused()
    {
        AdsManager.Instance.ShowRewardedAd(AdsLocation.None, () => throw new InvalidOperationException("Broken reward"));

        Service.rewardedAdSuccessBtn.Click();

        // The exception is expected in the log instead of reaching this test, and the game must
        // have resumed in spite of it.
        ExpectLogged("Broken reward");
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData(true, "OOPS")]
    [InlineData(false, "OFFLINE")]
    public void With_no_advert_to_show_a_message_says_why_under_its_own_caption(bool online, string title)
    {
        (Host.Platform.IsOnline, Service.rewardedAdsIsReady) = (online, false);
        // The captions are defined in mixed case but expected as OOPS and OFFLINE, so the title is
        // shown in capitals, while the button text OK stays as defined.
        TermTable.Define(() =>
        [
            ("RVButtonBehavior-Title-Oops", "Oops", "哎呀"),
            ("RVButtonBehavior-Title-NoConnection", "Offline", "离线"),
            ("MessageManager-Okay", "OK", "好"),
        ]);
        var box = Box(0, 0);
        Screen.Add(new MessageManager
        {
            canvas = Screen.Require<Canvas>(),
            canvasGroup = box.Add(new CanvasGroup()),
            titleText = Text(),
            messageText = Text(),
            positiveBtn = NewButton(box, x: 400),
            positiveText = Text("Keep playing"),
            negativeBtn = NewButton(box, x: -400),
            negativeText = Text(),
        });

        Tap(_advert.button.Entity);

        Assert.Equal((title, "OK"), (MessageManager.Title, MessageManager.PositiveText));
        Assert.True(IsRunning && _rewards == 0);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Holding_R_skips_the_advert_for_developers_only(bool developerMode, int rewards)
    {
        DeveloperSettings.GameData.m_IsDevMode = developerMode;
        Host.Input.PressKey(Key.R);

        Tap(_advert.button.Entity);

        // In developer mode the reward comes at once and nothing pauses, giving (1, false).
        // Otherwise the key is ignored and the advert opens, giving (0, true).
        Assert.Equal((rewards, !developerMode), (_rewards, IsPaused));
    }

    [Fact]
    public void Removing_adverts_ends_banners_and_interstitials_but_not_rewards()
    {
        var (manager, seen) = (AdsManager.Instance, 0);
        manager.isUseBannerAd = true;
        manager.ShowBanner();
        manager.ShowInterstitialAd(AdsLocation.None, () => seen++);
        // The interstitial's callback runs once the advert is dismissed, which takes the count to
        // 1.
        Tap(Service.interstitialAdOkayBtn.Entity);
        Assert.True(Service.bannerAdsContainer.Active && seen == 1);

        Products.AdvertsRemoved.value = true;
        manager.ShowBanner();
        manager.ShowInterstitialAd(AdsLocation.None, () => seen++);
        // The banner that was showing must be gone, and the refused interstitial must not run its
        // callback, so the count stays at 1.
        Assert.True(IsRunning && !Service.bannerAdsContainer.Active && seen == 1);

        manager.ShowRewardedAd(AdsLocation.None, null);
        Assert.True(Service.rewardedAdContainer.Active);
    }
}
