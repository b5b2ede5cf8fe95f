/*
 * Fills a single query step by step: each call changes that same instance and returns the builder
 * for chaining. Conditions are tried in the order in which they were added, so put the narrower
 * ones first.
 */
namespace Nimbrel.Utils;

/// <summary>Builds a query over fixed values.</summary>
public sealed class QueryVariableBuilder<T>
{
    public QueryVariable<T> QueryVariable { get; } = new(fallbackValue: null);

    public QueryVariableBuilder<T> AddConditional(T value, Func<bool> condition)
    {
        // The conditional needs no fallback of its own, because the query reads only the true
        // value of one that holds.
        QueryVariable.Variables.Add(new(new ConditionalVariable<T>.Variable(value), null, condition));
        return this;
    }

    public QueryVariableBuilder<T> Fallback(T value)
    {
        QueryVariable.FallbackVariable = new(value);
        return this;
    }

    public QueryVariableBuilder<T> StaticCache(bool flag)
    {
        QueryVariable.StaticCache = flag;
        return this;
    }
}
