namespace Sparkpit.Engine;

/// <summary>An override of this method calls the base, which does work every override needs; the build checks it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MustCallBaseAttribute : Attribute;
