namespace Nimbrel.Monetization;

/// <summary>A network that the game does not contact: it never becomes ready.</summary>
public class VantorAdsService : AbstractMobileAdsService
{
    protected override void Initialize() { }
}
