namespace Sparkpit.Items;

/// <summary>Grants an amount of a currency. The gain is announced only when there is a provider.</summary>
public class CurrencyRewardModule : RewardModule
{
    [Authored] public CurrencyType CurrencyType;
    [Authored] public int amount;

    public int Amount
    {
        get => amount;
        set => amount = value;
    }

    public IResourceLocationProvider? resourceLocationProvider { get; set; }

    public override void GrantReward()
    {
        var currency = CurrencyManager.Instance?.GetCurrencySO(CurrencyType);
        if (resourceLocationProvider is { } provider)
        {
            currency?.Acquire(amount, provider.GetLocation(), provider.GetItemId());
        }
        else
        {
            currency?.AcquireWithoutLogEvent(amount);
        }
    }
}
