namespace Sparkpit.Foundation;

/// <summary>The payload of a value-changed notice. The two are equal when a value is merely re-announced.</summary>
public record struct ValueDataChanged<T>(T oldValue, T newValue);
