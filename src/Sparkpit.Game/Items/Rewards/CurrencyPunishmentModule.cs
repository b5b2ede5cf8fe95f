namespace Sparkpit.Items;

/// <summary>Takes an amount of a currency without announcing it. A smaller balance is left as it is.</summary>
public class CurrencyPunishmentModule : PunishmentModule
{
    [Authored] public float m_Amount;
    [Authored] public CurrencyType m_CurrencyType;

    public float amount => m_Amount;

    public CurrencyType currencyType => m_CurrencyType;

    public override void TakePunishment() => CurrencyManager.Instance?[m_CurrencyType].SpendWithoutLogEvent(m_Amount);
}
