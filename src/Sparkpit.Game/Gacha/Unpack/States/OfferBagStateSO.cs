namespace Nimbrel.UnpackAnimation;

/// <summary>Offers the pack for an advert, and grants it when that has been watched.</summary>
public sealed class OfferBagStateSO : ClosedBagStateSO
{
    [Authored] public Template<OfferNewBagUI> popupTemplate = null!;

    private OfferNewBagUI _popup = null!;

    protected override object[] Setup()
    {
        _popup = popupTemplate.Instantiate(Controller.InteractiveCanvas);
        _popup.HideImmediately();
        return [_popup];
    }

    protected override void StateEnable()
    {
        base.StateEnable();
        _popup.Setup(Controller.CurrentSubPackInfo.offerRVAdsLocation);

        // Subscribed ahead of the transitions, so the grant comes before the first card flies.
        _popup.OnRVWatched += Controller.GrantRewardOfferPack;
        _popup.Show();
    }

    protected override void StateDisable()
    {
        _popup.OnRVWatched -= Controller.GrantRewardOfferPack;
        _popup.HideImmediately();
        base.StateDisable();
    }
}
