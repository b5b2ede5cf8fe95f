namespace Nimbrel.UnpackAnimation;

/// <summary>The lines that invite a tap.</summary>
internal static class TapHints
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Does nothing to a hint that is already showing.</summary>
    public static void ShowHint(this Label hint)
    {
        if (!hint.Entity.Active)
        {
            hint.Entity.Active = true;
            hint.TweenAlpha(1, FadeSeconds);
        }
    }

    public static void HideHint(this Label hint)
    {
        hint.StopTweens();
        hint.Entity.Active = false;
        hint.Color = hint.Color.WithAlpha(0);
    }
}
