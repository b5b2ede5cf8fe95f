namespace Sparkpit.Toolkit;

/// <summary>A texture that repaints itself, when told to, by passing its material's texture through that material.</summary>
public sealed class PaintableRenderTexture(int width, int height) : RenderTexture(width, height)
{
    public enum UpdateMode
    {
        OnDemand,
        Realtime,
    }

    public bool autoClearBeforeUpdate { get; set; } = true;

    /// <summary>For its owner to act on: the texture itself never repaints unasked.</summary>
    public UpdateMode updateMode { get; set; }

    public Color clearColor { get; set; } = Color.Clear;

    public Material? material { get; set; }

    public void Initialize() => Clear();

    public void Clear() => Clear(clearColor);

    /// <summary>A material without a texture paints as if it had a white one.</summary>
    public void Update()
    {
        if (material is null)
        {
            return;
        }

        if (autoClearBeforeUpdate)
        {
            Clear();
        }

        Blit(material.Texture ?? White, material);
    }
}
