/*
 * Shows one paint as a swatch and, when picked, makes it the part's current colour. Offer and then
 * CheckSelected must run before PickColor, which does nothing while no part with paints is known.
 */
using KTAnalyticsEvents;
using Sparkpit.Analytics;

namespace Sparkpit.Screens;

/// <summary>One paint of a part.</summary>
public class ColorButton : Component
{
    [Authored] public Image imageColor = null!;
    [Authored] public Entity selectedOutline = null!;

    private ColorPicker? colorPicker;
    private Color color;
    private int currentIndex;
    private KTPartSO? partSO;

    public void Offer(ColorPicker picker, int index, Color paint) =>
        (colorPicker, currentIndex, color, imageColor.Color) = (picker, index, paint, paint);

    public void CheckSelected(KTPartSO part)
    {
        partSO = part;
        selectedOutline.Active = part.GetModule<ColorItemModule>()?.CurrentColorIndex == currentIndex;
    }

    public void PickColor()
    {
        if (partSO?.GetModule<ColorItemModule>() is not { } paints)
        {
            return;
        }

        // Set before CheckSelected, which reads the current index back from the module to decide
        // on the outline.
        paints.CurrentColor = color;
        colorPicker?.DisableOutlineAll();
        CheckSelected(partSO);
        CharacterUIEvent.LogFeatureUsed(KTAnalyticsManager.Instance, "ChangeColor");
    }
}
