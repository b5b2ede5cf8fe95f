/*
 * Creates a swatch for each colour it is given and clears their outlines together. For a new part,
 * call ClearList and set partSO before GenerateColor.
 */
namespace Sparkpit.Screens;

/// <summary>The swatches of one part's paints.</summary>
public class ColorPicker : Component
{
    [Authored] public Template<ColorButton> colorButtonTemplate = null!;

    private readonly List<ColorButton> colorButtons = [];

    public KTPartSO? partSO { get; set; }

    private int colorCount => colorButtons.Count;

    public void GenerateColor(Color color)
    {
        var swatch = colorButtonTemplate.Instantiate(Entity);
        // The count is read before the swatch is added, so indexes start at 0 and follow the
        // palette's order.
        swatch.Entity.Name = $"Paint {colorCount}";
        swatch.Offer(this, colorCount, color);
        swatch.CheckSelected(partSO!);
        colorButtons.Add(swatch);
    }

    public void ClearList()
    {
        colorButtons.ForEach(swatch => swatch.Entity.Destroy());
        colorButtons.Clear();
    }

    public void DisableOutlineAll() => colorButtons.ForEach(swatch => swatch.selectedOutline.Active = false);
}
