using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Screens;

namespace Sparkpit.Game.Tests.Items;

public sealed class AdvertTests : GameTest
{
    private int _rewards;

    private static EditorAdsService Service => (EditorAdsService)AdsManager.Instance.adsService;

    private static bool IsPaused => Time.Scale == 0 && AudioOutput.Paused && Simulation.Paused;

    private static bool IsRunning => Time.Scale == 1 && !AudioOutput.Paused && !Simulation.Paused;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void An_advert_pauses_the_game_until_it_is_closed_and_rewards_only_if_finished(bool finished, int rewards)
    {
        var bus = BusRecorder.Of<AdvertisingEventCode>();
        Tap(NewButton());
        RunFor(0.6f);
        Assert.True(IsPaused);

        var answer = finished ? Service.rewardedAdSuccessBtn : Service.rewardedFailBtn;
        Tap(answer.Entity);
        answer.Click();

        Assert.True(IsRunning && !Service.rewardedAdContainer.Active);
        Assert.Equal(rewards, _rewards);
        Assert.Equal(["OnShowAd(Rewarded, RVFreeBoxMainScreen)", $"OnCloseAd(Rewarded, RVFreeBoxMainScreen, {finished})"], bus.Take());
    }

    [Fact]
    public void A_reward_that_throws_does_not_leave_the_game_paused()
    {
        AdsManager.Instance.ShowRewardedAd(AdsLocation.None, () => throw new InvalidOperationException("Broken reward"));

        Service.rewardedAdSuccessBtn.Click();

        ExpectLogged("Broken reward");
        Assert.True(IsRunning);
    }

    [Theory]
    [InlineData(true, LexoTerm.RVButtonBehavior_Title_Oops)]
    [InlineData(false, LexoTerm.RVButtonBehavior_Title_NoConnection)]
    public void With_no_advert_to_show_a_message_says_why_under_its_own_caption(bool online, LexoTerm title)
    {
        (Host.Platform.IsOnline, Service.rewardedAdsIsReady) = (online, false);
        MessageManager.PositiveText = "Keep playing";

        Tap(NewButton());

        Assert.Equal(LexoHelper.TranslateTerm(title), MessageManager.Title);
        Assert.Equal(LexoHelper.TranslateTerm(LexoTerm.MessageManager_Okay), MessageManager.PositiveText);
        Assert.True(IsRunning && _rewards == 0);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Holding_R_skips_the_advert_for_developers_only(bool developerMode, int rewards)
    {
        Restart(developerMode: developerMode);
        var button = NewButton();
        Host.Input.PressKey(Key.R);

        Tap(button);

        Assert.Equal((rewards, !developerMode), (_rewards, IsPaused));
    }

    [Fact]
    public void Removing_adverts_ends_banners_and_interstitials_but_not_rewards()
    {
        var (manager, seen) = (AdsManager.Instance, 0);
        manager.isUseBannerAd = true;
        manager.ShowBanner();
        manager.ShowInterstitialAd(AdsLocation.None, () => seen++);
        RunFor(0.6f);
        Tap(Service.interstitialAdOkayBtn.Entity);
        Assert.True(Service.bannerAdsContainer.Active && seen == 1);

        Products.AdvertsRemoved.value = true;
        manager.ShowBanner();
        manager.ShowInterstitialAd(AdsLocation.None, () => seen++);
        Assert.True(IsRunning && !Service.bannerAdsContainer.Active && seen == 1);

        manager.ShowRewardedAd(AdsLocation.None, null);
        Assert.True(Service.rewardedAdContainer.Active);
    }

    private Entity NewButton()
    {
        var screen = new UiEntity("Screen").Add(new Canvas()).Rect;
        var advert = screen.AdvertButton("RVButtonBehavior-Title-Free", AdsLocation.RVFreeBoxMainScreen);
        advert.OnRewardGranted += _ => _rewards++;
        Scenes.Active.Add(screen);
        Step();
        return advert.Entity;
    }
}
