using Nimbrel.Utils;

namespace Sparkpit.Screens;

/// <summary>Paint textures, handed from one model to the next. They last as long as the run.</summary>
public static class PaintableRenderTexturePool
{
    private const int Size = 1024;

    private static readonly PerRun<ObjectPooling<PaintableRenderTexture>> customRenderTexturePooling =
        new(() => new(InstantiateTexture, texture => texture.Release()) { PregenerateOffset = 1 });

    public static PaintableRenderTexture Get() => customRenderTexturePooling.Value.Get();

    public static void Add(PaintableRenderTexture texture) => customRenderTexturePooling.Value.Add(texture);

    private static PaintableRenderTexture InstantiateTexture()
    {
        var texture = new PaintableRenderTexture(Size, Size) { material = new Material() };
        texture.Initialize();
        return texture;
    }
}
