namespace Veyland.Events;

/// <summary>The listeners of one key that take the argument array.</summary>
internal sealed class VantorParamEvent : BusEvent<Action<object[]>>;
