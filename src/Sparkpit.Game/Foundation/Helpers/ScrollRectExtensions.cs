namespace Sparkpit.Foundation;

/// <summary>Jumps to either end of a list.</summary>
public static class ScrollRectExtensions
{
    public static void ScrollToTop(this ScrollView scrollRect) => scrollRect.NormalizedPosition = Vector2.UnitY;

    public static void ScrollToBottom(this ScrollView scrollRect) => scrollRect.NormalizedPosition = Vector2.Zero;
}
