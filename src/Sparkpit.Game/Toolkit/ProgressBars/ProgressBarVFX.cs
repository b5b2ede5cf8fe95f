/*
 * On each enable, lays a copy of the slider's fill image under the fill, gives it its own copy of
 * the material and masks it by the fill. Both copies are made once and reused, while the width,
 * sprite and stretch are set again.
 */
namespace Sparkpit.Toolkit;

/// <summary>Lays a material over the fill of the slider on its entity, clipped to that fill.</summary>
public class ProgressBarVFX : Component
{
    [Authored] public CanvasMaterial progressBarMaterial = null!;

    private Image? imageInstance;
    private CanvasMaterial? materialInstance;

    public static void SetAndStretchToParentSize(UiEntity rect, UiEntity parent)
    {
        rect.AnchoredPosition = parent.AnchoredPosition;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
    }

    public void Setup()
    {
        var fill = Entity.Require<Slider>().Fill!;
        imageInstance ??= Copier.Instantiate(fill.Require<Image>(), fill);
        materialInstance ??= progressBarMaterial.Copy();
        // Read only here, so a later resize of the fill's parent reaches the material at the next
        // Setup.
        materialInstance.SetFloat("_Width", fill.Parent!.Rect.SizeDelta.X);
        imageInstance.Material = materialInstance;
        imageInstance.Sprite = null;
        SetAndStretchToParentSize(imageInstance.Rect, fill);
        fill.GetOrAddComponent<Mask>();
    }

    protected override void OnEnable() => Setup();
}
