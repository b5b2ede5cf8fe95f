using KTAnalyticsEvents;
using Sparkpit.Analytics;

namespace Sparkpit.Screens;

/// <summary>Slides the paints in over the part's popup, and out again.</summary>
public class ColorGearButton : Component
{
    [Authored] public UiEntity rectTransform = null!;

    public void Show()
    {
        CharacterUIEvent.LogFeatureUsed(KTAnalyticsManager.Instance, "ColorButton");
        if (GarageTutorial.IsUpgradeDone)
        {
            rectTransform.SlideIn();
        }
    }

    public void Hide() => rectTransform.SlideOut();
}
