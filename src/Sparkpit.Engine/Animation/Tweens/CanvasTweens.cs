/*
 * Each method wraps one property in a read and a write delegate for Tween.To, then ties the tween
 * to its owner with For. The read runs once, when the delay is over, so a delayed tween starts
 * from the value found then. The write runs at every step, so of two tweens on the same property
 * the one that writes last wins.
 */
namespace Sparkpit.Engine.Animation;

/// <summary>Tweens of what is on a canvas. The target is the rectangle or component that each is called on.</summary>
public static class CanvasTweens
{
    extension(UiEntity rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds).For(rect);

        // Reads the position afresh at each write and replaces only Y, so something else can move
        // X meanwhile.
        public Tween TweenAnchoredY(float to, float seconds) => Tween
            .To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, to, seconds)
            .For(rect);

        /// <summary>Tweens the size delta.</summary>
        public Tween TweenSize(Vector2 to, float seconds) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, to, seconds).For(rect);
    }

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, seconds).For(group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds).For(graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, seconds).For(graphic);

    /// <summary>
    /// The blend is not clamped: from 0 to 1, Ease.BackOut passes about 1.1 before it settles.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, seconds).For(image);

    public static Tween TweenFontSize(this Label label, float to, float seconds) =>
        Tween.To(() => label.FontSize, value => label.FontSize = value, to, seconds).For(label);

    /// <summary>
    /// Writes both axes, so to change only one, pass the present value of the other.
    /// </summary>
    public static Tween TweenMinSize(this LayoutElement element, Vector2 to, float seconds) =>
        Tween.To(() => element.MinSize, value => element.MinSize = value, to, seconds).For(element);
}
