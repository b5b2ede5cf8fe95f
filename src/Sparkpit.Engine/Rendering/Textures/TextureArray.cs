namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Pictures of one size in one texture, each layer below the one before. Smaller ones are stretched to the largest.
/// </summary>
public sealed class TextureArray(IReadOnlyList<Texture> layers) : Texture(() => Stack(layers))
{
    public int LayerCount => layers.Count;

    private static Bitmap Stack(IReadOnlyList<Texture> layers)
    {
        var (width, height) = (layers.Max(layer => layer.Pixels.Width), layers.Max(layer => layer.Pixels.Height));
        return Bitmap.Generate(width, height * layers.Count, uv =>
        {
            var layer = (int)(uv.Y * layers.Count);
            return layers[layer].Pixels.Sample(uv with { Y = (uv.Y * layers.Count) - layer });
        });
    }
}
