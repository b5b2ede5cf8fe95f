/*
 * Builds the array when the property or the implicit conversion first asks for it, then returns
 * that same one, so later edits to the list or the settings do not reach it. An empty list logs an
 * error and gives null, which is not kept, so the next read tries again.
 */
namespace Sparkpit.Toolkit;

/// <summary>Packs a list of textures into one array on first use, and may publish it to every material.</summary>
public sealed class TextureArraySO : Asset
{
    [Authored] public bool globalSetting = true;
    [Authored] public bool generateMipMaps = true;
    [Authored] public bool repeats;
    [Authored] public string propertyName = "";
    [Authored] public List<Texture> textureArray = [];

    private TextureArray? m_Texture2DArray;

    public TextureArray? texture2DArray => m_Texture2DArray ??= Build();

    public static implicit operator TextureArray?(TextureArraySO asset) => asset.texture2DArray;

    private TextureArray? Build()
    {
        if (textureArray.Count == 0)
        {
            Log.Error("TextureArray need at least 1 texture.", this);
            return null;
        }

        var array = new TextureArray([.. textureArray]) { HasMipmaps = generateMipMaps, Repeats = repeats };
        if (globalSetting)
        {
            // Happens only as part of the build, so nothing is published until something reads the
            // array.
            GlobalTextures.Set(propertyName, array);
        }

        return array;
    }
}
