namespace Sparkpit.Screens;

/// <summary>How the garage's sheets come up from below the screen and go back.</summary>
public static class SheetSlide
{
    /// <summary>Where a sheet rests while it is away.</summary>
    public const float HiddenY = -2000;

    private const float Seconds = 0.5f;

    public static void SlideIn(this UiEntity sheet) => Slide(sheet, 0);

    public static Tween SlideOut(this UiEntity sheet) => Slide(sheet, HiddenY);

    private static Tween Slide(UiEntity sheet, float y)
    {
        sheet.StopTweens();
        return sheet.TweenAnchoredY(y, Seconds);
    }
}
