namespace Sparkpit.Items;

/// <summary>A stored balance.</summary>
public class CurrencySO : PPrefFloatVariable
{
    [Authored] public Sprite icon = null!;
    [Authored] public Sprite emittedIcon = null!;
    [Authored] public CurrencyType currencyType;
    [Authored] public string spriteAssetID = "";

    private float hiddenValue;

    public event Action? OnHiddenValueChange;

    /// <summary>More than any player earns. A balance below 0 or above it can only come from a damaged save.</summary>
    public const float MostBalance = 1e9f;

    /// <summary>A stored balance out of bounds is mended to the nearest bound where it is read, and the player is told.</summary>
    public override float value => SettingsStore.GetFloat(m_Key, initialValue, 0, MostBalance);

    /// <summary>The share of the balance that is still flying to the counter. Never stored.</summary>
    public float HiddenValue
    {
        get => hiddenValue;
        set
        {
            hiddenValue = value;
            OnHiddenValueChange?.Invoke();
        }
    }

    public float ShowingValue => value - hiddenValue;

    /// <summary>The tag that draws the icon inside rich text.</summary>
    public string RynSprite => $"<sprite name={spriteAssetID}>";

    /// <inheritdoc cref="RynSprite"/>
    public string TMPSprite => RynSprite;

    public CurrencyType CurrencyType => currencyType;

    public virtual bool IsAffordable(float amount) => amount <= value;

    public virtual bool SpendWithoutLogEvent(float amount) => Spend(amount, ResourceLocation.None, "", logEvent: false);

    /// <summary>Refuses more than the balance, and then changes and announces nothing.</summary>
    public virtual bool Spend(float amount, ResourceLocation location, string itemId, bool logEvent = true)
    {
        if (!IsAffordable(amount))
        {
            return false;
        }

        value -= amount;
        if (logEvent)
        {
            GameEventHandler.Invoke(EconomyEventCode.ConsumeResource, currencyType, amount, location, itemId);
        }

        return true;
    }

    public virtual void AcquireWithoutLogEvent(float amount) => Acquire(amount, ResourceLocation.None, "", logEvent: false);

    public virtual void Acquire(float amount, ResourceLocation location, string itemId, bool logEvent = true)
    {
        value += amount;
        if (logEvent)
        {
            GameEventHandler.Invoke(EconomyEventCode.AcquireResource, currencyType, amount, location, itemId);
        }
    }
}
