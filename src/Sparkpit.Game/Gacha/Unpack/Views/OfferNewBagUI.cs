namespace Nimbrel.UnpackAnimation;

/// <summary>The choice between watching an advert for a pack and going without.</summary>
public sealed class OfferNewBagUI : ComposeCanvasElementVisibilityController
{
    [Authored] public RVButtonBehavior rvButton = null!;
    [Authored] public Button noThanksButton = null!;

    public event Action? OnRVWatched;

    public event Action? OnNoThanksButtonClicked;

    public void Setup(AdsLocation location) => rvButton.Location = location;

    // Both buttons are its own children, so these subscriptions end with it.
    protected override void OnWake()
    {
        rvButton.OnRewardGranted += _ => OnRVWatched?.Invoke();
        noThanksButton.Clicked.Add(() => OnNoThanksButtonClicked?.Invoke());
    }
}
