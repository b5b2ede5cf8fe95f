namespace Sparkpit.Pilot;

/// <summary>Finds verbs and chapters, so that adding one is adding a file.</summary>
internal static class Discovery
{
    public static IEnumerable<T> OneOfEach<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
