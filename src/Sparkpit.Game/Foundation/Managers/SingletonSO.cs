namespace Sparkpit.Foundation;

/// <summary>An asset of which one exists.</summary>
public abstract class SingletonSO<T> : Asset
    where T : Asset
{
    private static readonly PerRun<T?> s_Instance = new();

    /// <summary>Null, after logging an exception, when the content defines none.</summary>
    public static T Instance => (s_Instance.Value = s_Instance.Value.OrNull() ?? Find())!;

    private static T? Find()
    {
        var found = Assets.All<T>().FirstOrDefault(asset => asset.Exists());
        if (found is null)
        {
            Log.Exception(new InvalidOperationException($"The content defines no {typeof(T).Name}."));
        }

        return found;
    }
}
