namespace Sparkpit.Toolkit;

/// <summary>Marks an enum whose members name sounds.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class SoundIDAttribute : Attribute;
