using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Engine;

/// <summary>A destroyed object is absent. <c>?.</c>, <c>??</c> and <c>is null</c> do not know that; these do.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this object? reference) =>
        reference is not (null or EngineObject { IsDestroyed: true });

    public static T? OrNull<T>(this T? reference)
        where T : class => reference.Exists() ? reference : null;
}
