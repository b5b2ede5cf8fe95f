namespace Nimbrel.Monetization;

/// <summary>Makes the button beside it remove adverts.</summary>
public class RemoveAdButton : Component
{
    protected override void OnStart() => Entity.Require<Button>().Clicked.Add(() => AdsManager.Instance.RemoveAds());
}
