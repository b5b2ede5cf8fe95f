namespace Sparkpit.PvP;

/// <summary>Slides the leaderboard in, up to date with the time since it was last seen, and out again.</summary>
public sealed class LeaderboardUI : Component
{
    private const float OpeningDelay = 0.01f;

    [Authored] public Image darkness = null!;
    [Authored] public UiEntity board = null!;
    [Authored] public float transitionDuration = 0.5f;
    [Authored] public float boardHiddingOffset = 20;
    [Authored] public Curve easeIn = null!;
    [Authored] public Ease easeOut;
    [Authored] public LeaderboardManagerSO leaderboardManagerSO = null!;
    [Authored] public CanvasGroup canvasGroup = null!;
    [Authored] public Leaderboard leaderboard = null!;

    private float darknessAlpha;
    private float boardStartY;
    private bool _hasStarted;

    /// <summary>The first call only wakes the overlay, which then shows itself.</summary>
    public void Open()
    {
        Entity.Active = true;
        if (_hasStarted)
        {
            Show();
        }
    }

    public void Show()
    {
        StopTransition();
        darkness.Entity.Active = canvasGroup.Entity.Active = true;
        darkness.TweenAlpha(darknessAlpha, transitionDuration);
        canvasGroup.TweenAlpha(1, transitionDuration);
        board.TweenAnchoredY(boardStartY, transitionDuration).Eased(easeIn);
        leaderboardManagerSO.TriggerSimulation();
        leaderboard.Refresh();
    }

    /// <param name="duration">In seconds; -1 for the usual time.</param>
    public void Hide(float duration = -1)
    {
        if (!_hasStarted)
        {
            return;
        }

        var seconds = duration < 0 ? transitionDuration : duration;
        StopTransition();
        darkness.TweenAlpha(0, seconds).OnComplete(() => darkness.Entity.Active = false);
        canvasGroup.TweenAlpha(0, seconds).OnComplete(() => canvasGroup.Entity.Active = false);
        board.TweenAnchoredY(-(board.Size.Y + boardHiddingOffset), seconds).Eased(easeOut);
    }

    protected override void OnWake() =>
        (darknessAlpha, boardStartY, canvasGroup.Alpha) = (darkness.Color.A, board.AnchoredPosition.Y, 0);

    protected override void OnStart()
    {
        _hasStarted = true;
        StartRoutine(CommonCoroutine.Delay(OpeningDelay, waitInRealtime: false, Show));
    }

    // A fade-out that ran on would switch off a board that has been shown again.
    private void StopTransition()
    {
        darkness.StopTweens();
        canvasGroup.StopTweens();
        board.StopTweens();
    }
}
