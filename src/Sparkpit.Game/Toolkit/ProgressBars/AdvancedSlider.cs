/*
 * Writes a value and its maximum to a label and moves the slider to their ratio, either at once or
 * through a tween that repeats the same call for each step.
 */
namespace Sparkpit.Toolkit;

/// <summary>A slider that also writes its value over the maximum, such as 3/10.</summary>
public class AdvancedSlider : Slider
{
    [Authored] public Label? denormalizedValueRyn;
    [Authored] public Label? denormalizedValueText;

    public void SetDenormalizedValue(float currentValue, float maxValue)
    {
        (denormalizedValueRyn ?? denormalizedValueText)?.Text = $"{Maths.RoundToInt(currentValue)}/{maxValue}";
        // A maximum of 0 empties the slider instead of dividing by it; 3 of 10 gives 0.3.
        Value = maxValue == 0 ? 0 : currentValue / maxValue;
    }

    public void GraduallySetDenormalizedValue(
        float startValue, float targetValue, float maxValue, float duration, Ease easeType) =>
        Tween.Value(startValue, targetValue, duration, value => SetDenormalizedValue(value, maxValue)).Eased(easeType).For(this);
}
