namespace Nimbrel.Monetization;

/// <summary>The notice that a rewarded advert was watched to its end.</summary>
public sealed class RewardGrantedEventData;
