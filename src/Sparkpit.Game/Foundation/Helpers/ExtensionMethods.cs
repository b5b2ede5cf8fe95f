using System.Globalization;

namespace Sparkpit.Foundation;

/// <summary>The small operations that screens and rules share: number texts, weighted draws, colours and stock tweens.</summary>
public static class ExtensionMethods
{
    private const int SignificantDigits = 4;
    private const float SlamSeconds = 0.25f;
    private const float EchoSeconds = 0.4f;
    private const float EchoLifetime = 0.5f;

    private static readonly (double From, double Unit, string Suffix)[] s_magnitudes =
        [(1e15, 1e15, "Q"), (1e12, 1e12, "T"), (1e9, 1e9, "B"), (1e6, 1e6, "M"), (1e4, 1e3, "K")];

    /// <summary>
    /// The number cut to four digits, in the current culture: 9,999 then 10K, 12.34K, 1M. Below zero it is "0".
    /// </summary>
    public static string ToRoundedText(this int number) => RoundedText(number);

    /// <inheritdoc cref="ToRoundedText(int)"/>
    public static string ToRoundedText(this float number) => RoundedText(number);

    /// <summary>Every digit, and no separators.</summary>
    public static string ToPlainText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ToPlainText(int)"/>
    public static string ToPlainText(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(this float value, int maxValue = int.MaxValue) =>
        value >= maxValue ? maxValue : Maths.RoundToInt(value);

    /// <summary>Not clamped.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;

    /// <summary>
    /// Draws by the weights as given: when they add up to less than 1, the rest of the time nothing is drawn. It is no
    /// extension, so that a call can never bind to one of the uniform draws of the same name.
    /// </summary>
    public static T? GetRandom<T>(IReadOnlyList<T> list)
        where T : IRandomizable => Draw(list, total: 1);

    /// <summary>Draws by each weight's share of their sum; nothing when that is 0.</summary>
    public static T? GetRandomRedistribute<T>(this IReadOnlyList<T> list)
        where T : IRandomizable => Draw(list, list.Aggregate(0f, static (sum, entry) => sum + entry.Probability));

    /// <summary>The first of the closest; for an empty list 0, at index -1.</summary>
    public static float FindClosest(this IReadOnlyList<float> numbers, float target, out int index)
    {
        index = numbers.Count == 0 ? -1 : numbers.Index().MinBy(entry => Math.Abs(entry.Item - target)).Index;
        return index < 0 ? 0 : numbers[index];
    }

    public static bool CaseInsensitiveContains(
        this string text, string value, StringComparison stringComparison = StringComparison.CurrentCultureIgnoreCase) =>
        text.Contains(value, stringComparison);

    public static void ChangeParticleScalingMode(this ParticleSystem particle, ParticleScaling scalingMode) =>
        particle.Entity.GetAllInChildren<ParticleSystem>().ForEach(system => system.Scaling = scalingMode);

    public static string GetNameTruncate(this string name, int maxLetter) =>
        name.Length > maxLetter ? $"{name[..maxLetter]}..." : name;

    /// <summary>From seconds since 1970 UTC to local time.</summary>
    public static DateTime ToDateTime(this long timestamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(timestamp), Runtime.Host.Clock.LocalTimeZone);

    public static bool Approximate(this Color color, Color other, bool ignoreAlpha = false) =>
        Maths.Approximately(color.R, other.R) && Maths.Approximately(color.G, other.G) && Maths.Approximately(color.B, other.B)
        && (ignoreAlpha || Maths.Approximately(color.A, other.A));

    /// <summary>Alpha is not compared.</summary>
    public static bool IsEqualTo(this Color color, Color other) => color.ToTransparent() == other.ToTransparent();

    public static Color ToGrayscale(this Color color) =>
        Color.Grey((0.3f * color.R) + (0.59f * color.G) + (0.11f * color.B)).WithAlpha(color.A);

    /// <summary>Scales the value and keeps hue and saturation, so channels may pass 1. The result is opaque.</summary>
    public static Color ChangeBrightness(this Color color, float brightness) => (color * brightness).WithAlpha(1);

    public static Color ToTransparent(this Color color) => color.WithAlpha(0);

    public static void ScaleUp(this Entity transform, float duration = 0.5f, Action? callback = null, float delay = 0) =>
        ScaleTo(transform, 1, duration, callback, delay);

    public static void ScaleDown(this Entity transform, float duration = 0.5f, Action? callback = null, float delay = 0) =>
        ScaleTo(transform, 0, duration, callback, delay);

    public static void FadeIn(
        this CanvasGroup canvasGroup, float duration = 0.5f, Action? callBack = null, bool isIndependentUpdate = false) =>
        FadeTo(canvasGroup, 1, duration, callBack, isIndependentUpdate);

    public static void FadeOut(
        this CanvasGroup canvasGroup, float duration = 0.5f, Action? callBack = null, bool isIndependentUpdate = false) =>
        FadeTo(canvasGroup, 0, duration, callBack, isIndependentUpdate);

    /// <summary>Slams the text down from a large size, then sends a swelling, fading echo after it.</summary>
    public static void DOFontSize(this Label text, int originalFontSize, int destinationFontSize = 300)
    {
        text.FontSize = destinationFontSize;
        text.Color = text.Color.WithAlpha(1);
        text.TweenFontSize(originalFontSize, SlamSeconds).OnComplete(() =>
        {
            var echo = Copier.Instantiate(text, text.Entity.Parent);
            echo.TweenFontSize(destinationFontSize, EchoSeconds);
            echo.TweenAlpha(0, EchoSeconds);
            echo.Entity.Destroy(EchoLifetime);
        });
    }

    /// <summary>Counts the label's number up or down. An earlier count on it runs on, and the newest wins.</summary>
    public static void DOCount(
        this Label label, float from, float to, float duration = 0.25f, Func<float, string?>? formatNumberFunc = null) =>
        Tween.Value(from, to, duration, number => label.Text = formatNumberFunc?.Invoke(number) ?? $"{number}").For(label);

    /// <summary>The normalised position that centres a point, measured from the content's lower left corner.</summary>
    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, Vector2 focusPoint)
    {
        var scale = scrollView.Content.LocalScale.XY;
        var travel = (scrollView.Content.Size * scale) - scrollView.Viewport.Size;
        var focused = ((focusPoint * scale) - (scrollView.Viewport.Size / 2)) / travel;
        return new Vector2(
            scrollView.Horizontal && travel.X > 0 ? Maths.Clamp01(focused.X) : scrollView.NormalizedPosition.X,
            scrollView.Vertical && travel.Y > 0 ? Maths.Clamp01(focused.Y) : scrollView.NormalizedPosition.Y);
    }

    public static Vector2 CalculateFocusedScrollPosition(this ScrollView scrollView, UiEntity item)
    {
        var content = scrollView.Content;
        var center = content.InverseTransformPoint(item.TransformPoint(item.LocalRect.Center.WithZ()));
        return scrollView.CalculateFocusedScrollPosition(center.XY + (content.Size * content.Pivot));
    }

    public static void FocusAtPoint(this ScrollView scrollView, Vector2 focusPoint) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(focusPoint);

    public static void FocusOnItem(this ScrollView scrollView, UiEntity item) =>
        scrollView.NormalizedPosition = scrollView.CalculateFocusedScrollPosition(item);

    public static bool IsPointerOverUIObject() => Canvases.HitTest(Input.PointerPosition) is not null;

    public static void ApplyRectTransformData(this UiEntity rectTransform, RectTransformData rectTransformData) =>
        rectTransformData.ApplyDataTo(rectTransform);

    public static void ResetAllTriggers(this Animator animator) => animator.ResetTriggers();

    /// <summary>Where the ray under the pointer meets the plane; its origin when it runs parallel to it.</summary>
    public static Vector3 ScreenPointOnPlane(this Plane plane, Camera camera)
    {
        var ray = camera.ScreenRay(Input.PointerPosition);
        var approach = Plane.DotNormal(plane, ray.Direction);
        return ray.PointAt(Maths.Approximately(approach, 0) ? 0 : -Plane.DotCoordinate(plane, ray.Origin) / approach);
    }

    private static string RoundedText(double number)
    {
        if (!(number > 0))
        {
            return "0";
        }

        var step = Math.Pow(10, (int)Math.Max(0, Math.Log10(number) - (SignificantDigits - 1)));
        var cut = Math.Floor(number / step) * step;
        foreach (var (from, unit, suffix) in s_magnitudes)
        {
            if (cut >= from)
            {
                return $"{cut / unit:0.##}{suffix}";
            }
        }

        return $"{cut:#,0}";
    }

    private static T? Draw<T>(IReadOnlyList<T> list, float total)
        where T : IRandomizable
    {
        var roll = Rng.Value;
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            sum += list[i].Probability / total;
            if (roll <= sum)
            {
                return list[i];
            }
        }

        return default;
    }

    private static void FadeTo(CanvasGroup group, float alpha, float duration, Action? callback, bool unscaled)
    {
        group.StopTweens();
        group.TweenAlpha(alpha, duration).Unscaled(unscaled).OnComplete(callback);
    }

    private static void ScaleTo(Entity transform, float scale, float duration, Action? callback, float delay)
    {
        transform.StopTweens();
        transform.TweenScale(scale, duration).Delayed(Math.Max(0, delay)).OnComplete(callback);
    }
}
