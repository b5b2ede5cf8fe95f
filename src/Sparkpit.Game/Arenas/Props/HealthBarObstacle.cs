namespace Sparkpit.Arenas;

/// <summary>A small bar on the screen that follows a breakable prop, and shows for a while after each hit.</summary>
public class HealthBarObstacle : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Seconds that the bar stays after the last hit.</summary>
    [Authored] public float _timeDisableEveryCollider = 5;
    [Authored] public CanvasGroup canvasGroupFilled = null!;
    [Authored] public Image? _filler;

    /// <summary>The share of the remaining way that the bar moves in each frame.</summary>
    [Authored] public float speed;

    /// <summary>In world space.</summary>
    [Authored] public Vector3 _offset;

    private float _timeDelayShow;
    private Entity? _obstacle;
    private Camera? _mainCam;

    public void SetUp(Entity obstacle) => _obstacle = obstacle;

    public void SetFilledAmount(float fraction)
    {
        if (_filler is null)
        {
            return;
        }

        if (canvasGroupFilled.Alpha < 1)
        {
            FadeTo(1);
        }

        _timeDelayShow = _timeDisableEveryCollider;
        _filler.FillAmount = fraction;
    }

    protected override void OnLateUpdate()
    {
        if (!_obstacle.Exists())
        {
            return;
        }

        _timeDelayShow -= Time.Delta;
        if (_timeDelayShow <= 0 && canvasGroupFilled.Alpha >= 1)
        {
            FadeTo(0);
        }

        _mainCam = _mainCam.OrNull() ?? Camera.Main;
        if (_mainCam is not null && canvasGroupFilled.Alpha > 0)
        {
            var target = _mainCam.WorldToScreen(_obstacle.Position + _offset) with { Z = 0 };
            Entity.Position = Vector3.Lerp(Entity.Position, target, Maths.Clamp01(speed));
        }
    }

    private void FadeTo(float alpha)
    {
        canvasGroupFilled.StopTweens();
        canvasGroupFilled.TweenAlpha(alpha, FadeSeconds);
    }
}
