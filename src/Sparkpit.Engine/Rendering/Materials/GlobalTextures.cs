namespace Sparkpit.Engine.Rendering;

/// <summary>Textures that every material has under a name, unless it sets that name itself.</summary>
public static class GlobalTextures
{
    private static readonly PerRun<Dictionary<string, Texture?>> s_published = new(() => []);

    public static Texture? Get(string name) => s_published.Value.GetValueOrDefault(name);

    public static void Set(string name, Texture? texture) => s_published.Value[name] = texture;
}
