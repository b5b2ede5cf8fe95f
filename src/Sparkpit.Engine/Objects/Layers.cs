namespace Sparkpit.Engine;

/// <summary>The names of the 32 layers. A mask is an int with one bit for each layer.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;

    /// <summary>The layer that queries leave out unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 2;
    public const int AllMask = ~0;
    public const int DefaultQueryMask = ~(1 << IgnoreRaycast);

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name)
    {
        for (var layer = 0; layer < Count && name.Length > 0; layer++)
        {
            if (NameOf(layer) == name)
            {
                return layer;
            }
        }

        return -1;
    }

    /// <summary>Empty for a layer without a name.</summary>
    public static string NameOf(int layer) => Runtime.Game.LayerNames.GetValueOrDefault(layer, "");

    /// <summary>Unknown names add nothing.</summary>
    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= Named(name) is >= 0 and var layer ? 1 << layer : 0;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
