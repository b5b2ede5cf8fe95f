namespace Nimbrel.Monetization;

/// <summary>Asks the store for earlier purchases. It hides itself, since this platform's store needs no such button.</summary>
public class RestorePurchasesButton : Component
{
    [Authored] public Button button = null!;

    public void RestorePurchases() => IAPManager.Instance.RestorePurchases();

    protected override void OnWake() => Entity.Active = false;
}
