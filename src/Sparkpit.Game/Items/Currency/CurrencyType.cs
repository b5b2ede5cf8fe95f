namespace Sparkpit.Items;

/// <summary>Coins, gems and medals.</summary>
public enum CurrencyType
{
    Standard,
    Premium,
    Medal,
}
