namespace Veyland.Events;

/// <summary>Marks an enum whose members are keys of the event bus.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class EventCodeAttribute : Attribute;
