namespace Sparkpit.Screens;

/// <summary>How the garage protests at a part that is over the power budget.</summary>
public static class PowerAlarm
{
    private const float Seconds = 1.5f;
    private const float RedSeconds = 3;
    private const float Reach = 8;
    private const int Swings = 15;

    public static void Redden(Label label, Color usual)
    {
        label.StopTweens();
        label.TweenColor(new Color(1, 0, 0), Seconds);
        label.TweenColor(usual, Seconds).Delayed(RedSeconds);
    }

    /// <summary>Shakes it from side to side, less and less, and leaves it where it was.</summary>
    public static Tween Rattle(UiEntity rect)
    {
        rect.StopTweens(complete: true);
        var rest = rect.AnchoredPosition;
        return Tween.Value(0, 1, Seconds, Place).Eased(Ease.Linear).For(rect);

        void Place(float t) => rect.AnchoredPosition = rest + new Vector2(Reach * (1 - t) * MathF.Sin(t * Swings * MathF.PI), 0);
    }
}
