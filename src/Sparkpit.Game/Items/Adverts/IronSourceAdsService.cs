/*
 * Leaves initialisation empty, so the inherited defaults answer: never ready, requests only
 * logged.
 */
namespace Nimbrel.Monetization;

/// <inheritdoc cref="VantorAdsService"/>
public class IronSourceAdsService : AbstractMobileAdsService
{
    protected override void Initialize() { }
}
