namespace Sparkpit.Toolkit;

/// <summary>Fades a group in whenever its entity is switched on, even while the game is paused.</summary>
public sealed class FadeInOnEnable : Component
{
    private const float Seconds = 0.2f;

    [Authored] public CanvasGroup Group = null!;

    protected override void OnEnable()
    {
        Group.StopTweens();
        Group.Alpha = 0;
        Group.TweenAlpha(1, Seconds).Unscaled();
    }
}
