using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Paints a part's model in the colour that the player chose for the part beside it.</summary>
public class KTPartColor : BusListener
{
    [Authored] public List<Material> colorableMaterials = [];

    private List<Material> materialInstances = [];

    private KTPartSO? PartSO => Entity.Get<KTPart>()?.PartSO;

    public void UpdateColor()
    {
        if (PartSO?.GetModule<AbstractColorItemModule>() is not { } module)
        {
            return;
        }

        foreach (var material in materialInstances)
        {
            if (module.IsTintColor)
            {
                material.Color = module.CurrentColor;
            }
            else
            {
                material.Texture = GetCacheTextureAndApplyColor(material, module);
            }
        }
    }

    /// <summary>The paint texture keeps the original artwork, so that a repaint never builds on the last one.</summary>
    public static PaintableRenderTexture GetCacheTextureAndApplyColor(Material material, AbstractColorItemModule module)
    {
        if (material.Texture is not PaintableRenderTexture texture)
        {
            texture = PaintableRenderTexturePool.Get();
            texture.material!.Texture = material.Texture;
        }

        texture.material!.SetColor(Material.AdjustmentName, module.CurrentColor);
        texture.Update();
        return texture;
    }

    protected override void OnWake()
    {
        materialInstances = colorableMaterials.ConvertAll(material => material.Copy());
        foreach (var renderer in Entity.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (colorableMaterials.IndexOf(renderer.Material) is >= 0 and var index)
            {
                renderer.Material = materialInstances[index];
            }
        }

        Listen(PartManagementEventCode.OnColorChanged, UpdateColor);
    }

    /// <summary>The part only gets its asset after it has woken.</summary>
    protected override void OnStart() => UpdateColor();

    protected override void OnDestroy()
    {
        foreach (var texture in materialInstances.Select(material => material.Texture).OfType<PaintableRenderTexture>())
        {
            PaintableRenderTexturePool.Add(texture);
        }
        base.OnDestroy();
    }
}
