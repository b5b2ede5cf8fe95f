namespace GachaSystem.Core;

/// <summary>The weighted entries that a pack draws from.</summary>
public abstract class DropRateTable<T>
{
    [Authored] public List<T> dropRates = [];
}
