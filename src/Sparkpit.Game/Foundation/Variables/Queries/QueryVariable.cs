namespace Nimbrel.Utils;

/// <summary>Routes each read and write to the first conditional that holds, or else to the fallback.</summary>
public sealed class QueryVariable<T>(
    ConditionalVariable<T>.Variable? fallbackValue, params IEnumerable<ConditionalVariable<T>> variables)
{
    /// <summary>Keeps the latest choice until <see cref="ClearCache"/>.</summary>
    public bool StaticCache;

    private ConditionalVariable<T>.Variable? staticCachedValue;

    public List<ConditionalVariable<T>> Variables { get; } = [.. variables];

    public ConditionalVariable<T>.Variable? FallbackVariable { get; set; } = fallbackValue;

    public T Value
    {
        get => GetVariable().Value;
        set => GetVariable().Value = value;
    }

    public void ClearCache() => staticCachedValue = null;

    private ConditionalVariable<T>.Variable GetVariable()
    {
        if (!StaticCache || staticCachedValue is null)
        {
            staticCachedValue = Variables.Find(static variable => variable.Holds)?.TrueValue ?? FallbackVariable;
        }

        return staticCachedValue ?? throw new InvalidOperationException("No condition holds, and there is no fallback value.");
    }
}
