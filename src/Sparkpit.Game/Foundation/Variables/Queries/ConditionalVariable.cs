namespace Nimbrel.Utils;

/// <summary>Routes each read and write to one of two backing values. Without a condition it is always the first.</summary>
public sealed class ConditionalVariable<T>(
    ConditionalVariable<T>.Variable trueValue, ConditionalVariable<T>.Variable? fallbackValue, Func<bool>? condition)
{
    public ConditionalVariable(T trueValue, T fallbackValue, Func<bool>? condition)
        : this(new Variable(trueValue), new Variable(fallbackValue), condition)
    {
    }

    public Variable TrueValue { get; set; } = trueValue;

    public Variable? FallbackValue { get; set; } = fallbackValue;

    public Func<bool>? Condition => condition;

    public T Value
    {
        get => Chosen.Value;
        set => Chosen.Value = value;
    }

    internal bool Holds => condition?.Invoke() ?? true;

    private Variable Chosen =>
        Holds ? TrueValue : FallbackValue ?? throw new InvalidOperationException("There is no fallback value.");

    /// <summary>A backing value, given as the two functions that read and write it.</summary>
    public sealed class Variable(Func<T> getFunc, Action<T>? setFunc)
    {
        public Variable(T value, Action<T>? setFunc = null)
            : this(() => value, setFunc)
        {
        }

        public Func<T> GetFunc => getFunc;

        public Action<T>? SetFunc => setFunc;

        public T Value
        {
            get => getFunc();
            set => setFunc?.Invoke(value);
        }
    }
}
