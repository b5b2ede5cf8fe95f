namespace Sparkpit.Engine;

/// <summary>
/// Marks a field or property that content sets; only these survive copying. A plain class that has such members, or
/// carries this attribute itself, is an inline record: it belongs to whatever holds it, and is copied with it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;
