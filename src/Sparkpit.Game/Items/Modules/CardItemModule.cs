/*
 * Keeps the card count of one item in the settings store and, when asked, tells listeners after a
 * change.
 */
namespace Sparkpit.Items;

/// <summary>How many cards of an item the player holds.</summary>
public class CardItemModule : ItemModule
{
    public event Action<CardItemModule>? onNumOfCardsChanged;

    public virtual int numOfCards
    {
        // A missing or negative stored count reads as 0.
        get => Math.Max(0, SettingsStore.GetInt(SaveKey, 0));
        protected set => SettingsStore.SetInt(SaveKey, value);
    }

    /// <summary>
    /// Built on first use, so the module must have its item by then or itemSO throws.
    /// </summary>
    private string SaveKey => field ??= "CardItemModule_" + itemSO.guid;

    public virtual void UpdateNumOfCards(int numOfCards, bool isNotify = true)
    {
        this.numOfCards = numOfCards;
        if (isNotify)
        {
            NotifyEventNumOfCardsChanged();
        }
    }

    public void NotifyEventNumOfCardsChanged() => onNumOfCardsChanged?.Invoke(this);

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Claim("store key", SaveKey);
    }
}
