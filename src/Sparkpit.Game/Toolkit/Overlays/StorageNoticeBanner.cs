namespace Sparkpit.Toolkit;

/// <summary>
/// Tells the player what happened to their saved files, one notice at a time: a banner slides in, stays a few seconds
/// and goes by itself. It lives over every scene and never takes the pointer, so play goes on under it. A notice raised
/// before it woke, while the game was loading, waits for it.
/// </summary>
public sealed class StorageNoticeBanner : Component, ICheckable
{
    /// <summary>From the start of the slide in to the end of the slide out.</summary>
    public const float ShownSeconds = 5;

    private const float SlideSeconds = 0.35f;

    [Authored] public CanvasGroup group = null!;
    [Authored] public UiEntity panel = null!;
    [Authored] public LocalizedLabel message = null!;

    /// <summary>How far above its place the panel comes from and goes back to, in canvas units.</summary>
    [Authored] public float rise = 80;

    private Vector2 _place;
    private float _shownFor;

    public static string TermOf(StorageNotice notice) => $"Storage-{notice}";

    public void Check(ContentReport report)
    {
        foreach (var notice in Enum.GetValues<StorageNotice>())
        {
            report.Require(Translations.Has(TermOf(notice)), $"no table has the term \"{TermOf(notice)}\"");
        }
    }

    protected override void OnWake()
    {
        _place = panel.AnchoredPosition;
        (group.Interactable, group.BlocksRaycasts) = (false, false);
        panel.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!panel.Active)
        {
            if (!Disk.TryTakeNotice(out var notice))
            {
                return;
            }

            message.Term = TermOf(notice);
            (_shownFor, panel.Active) = (0, true);
        }

        // Unscaled, so that a paused fight does not hold the banner; capped, so that a long frame does not skip it.
        _shownFor += Math.Min(Time.UnscaledDelta, Time.LongestFrame);
        var shown = Maths.SmoothStep(Maths.Clamp01(Math.Min(_shownFor, ShownSeconds - _shownFor) / SlideSeconds));
        group.Alpha = shown;
        panel.AnchoredPosition = _place + new Vector2(0, rise * (1 - shown));
        panel.Active = _shownFor < ShownSeconds;
    }
}
