/*
 * Holds a purchase open until the player answers a panel. PurchaseItem stores the button in _buyer
 * and shows the panel; either panel button then calls Close, which hides it and reports the sale
 * as completed or failed.
 */
namespace Nimbrel.Monetization;

/// <summary>Shows a buy-or-cancel panel in place of a store. With simulation off, every purchase succeeds at once.</summary>
public class EditorIAPService : AbstractIAPService
{
    [Authored] public bool isSimulateAdsBehaviour;
    [Authored] public Button buyBtn = null!;
    [Authored] public Button cancelBtn = null!;
    [Authored] public Entity IAPPanel = null!;

    private NM_IAPButton? _buyer;

    /// <summary>
    /// Ready from the start, so store buttons set themselves up without waiting.
    /// </summary>
    public override bool HasInitialized => true;

    public override void PurchaseItem(NM_IAPButton button)
    {
        if (!isSimulateAdsBehaviour)
        {
            base.PurchaseItem(button);
            return;
        }

        _buyer = button;
        IAPPanel.Active = true;
        GameEventHandler.Invoke(IAPEventCode.OnPurchaseItemStarted);
    }

    protected override void OnWake()
    {
        buyBtn.Clicked.Add(() => Close(bought: true));
        cancelBtn.Clicked.Add(() => Close(bought: false));
    }

    private void Close(bool bought)
    {
        // No purchase is pending, as after a second click, so there is nothing to report.
        if (_buyer is not { } buyer)
        {
            return;
        }

        // Cleared before the events go out, so a listener that starts another purchase does not
        // have its new buyer wiped here.
        _buyer = null;
        IAPPanel.Active = false;
        if (bought)
        {
            CompletePurchase(buyer);
        }
        else
        {
            GameEventHandler.Invoke(IAPEventCode.OnPurchaseItemFailed);
        }
    }
}
