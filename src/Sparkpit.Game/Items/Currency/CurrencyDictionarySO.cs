namespace Sparkpit.Items;

/// <summary>The currency of each type.</summary>
public class CurrencyDictionarySO : DictionaryVariable<CurrencyType, CurrencySO>;
