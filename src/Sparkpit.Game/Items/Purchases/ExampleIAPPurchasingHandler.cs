namespace Nimbrel.Monetization;

/// <summary>The handler that the game runs, and the place to grant a product's contents should it ever get a shop.</summary>
public class ExampleIAPPurchasingHandler : IAPPurchasingHandler;
