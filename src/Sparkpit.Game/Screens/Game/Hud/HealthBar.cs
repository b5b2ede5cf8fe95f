using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>A contestant's name, flag and health, kept over its robot.</summary>
public class HealthBar : Component
{
    private const float LayoutSeconds = 0.1f;
    private const float SecondsAfterDeath = 2;

    // How far from the screen's edge a bar keeps, in canvas units.
    private const float EdgeMargin = 12;

    /// <summary>The share of the way to its place that the bar goes in each frame.</summary>
    [Authored] public float speed = 1;

    [Authored] public Image filler = null!;
    [Authored] public Vector3 offset;
    [Authored] public Color localPlayerHealthColor, opponentPlayerHealthColor;
    [Authored] public Label playerName = null!;
    [Authored] public Image playerFlagIcon = null!;
    [Authored] public RowLayout horizontalLayoutGroup = null!;
    [Authored] public SizeFitter contentSizeFitter = null!;
    [Authored] public CanvasGroup group = null!;

    private Competitor? competitor;
    private Camera? mainCam;

    public Entity? robotTransform { get; set; }

    public Competitor? Competitor
    {
        get => competitor;
        set
        {
            competitor?.OnHealthChanged -= ShowHealth;
            competitor = value;
            Setup();
        }
    }

    protected override void OnWake() => mainCam = Camera.Main;

    protected override void OnDestroy() => competitor?.OnHealthChanged -= ShowHealth;

    protected override void OnLateUpdate()
    {
        // Where a bar stands is only drawn, and read by the labels' layout, which an unseen run leaves out too.
        if (!Display.IsSeen || Over() is not { } point)
        {
            return;
        }

        // A bar near the edge stays whole on the screen. In a clinch, the labels' layout moves it clear of the others.
        Entity.Position = Vector3.Lerp(Entity.Position, KeepOnScreen(point), Maths.Clamp01(speed));

        // A robot out of the picture has no bar, and one behind the camera projects, mirrored, into it.
        var display = Display.Size;
        group.Alpha = point.Z > 0 && point.X >= 0 && point.X <= display.X && point.Y >= 0 && point.Y <= display.Y ? 1 : 0;
    }

    /// <summary>Moves a point in pixels so that the whole bar of a robot near the edge, name and all, stays in the margin.</summary>
    private Vector3 KeepOnScreen(Vector3 point)
    {
        var (half, tall) = ((Width / 2) + (EdgeMargin * Canvas.Scale), (Entity.Rect.Size.Y + EdgeMargin) * Canvas.Scale);
        var display = Display.Size;
        return half * 2 > display.X
            ? point
            : point with { X = Math.Clamp(point.X, half, display.X - half), Y = Math.Min(point.Y, display.Y - tall) };
    }

    /// <summary>The point on the screen over the robot, in pixels, and its depth.</summary>
    private Vector3? Over() => robotTransform.Exists() && competitor.Exists() && mainCam.Exists()
        ? mainCam.WorldToScreen(robotTransform.Position + offset)
        : null;

    /// <summary>Pixels across the bar or its name, whichever is wider.</summary>
    private float Width => Math.Max(Entity.Rect.Size.X, horizontalLayoutGroup.Rect.Size.X) * Canvas.Scale;

    private void Setup()
    {
        if (competitor is null)
        {
            return;
        }

        filler.Color = competitor.IsLocal ? localPlayerHealthColor : opponentPlayerHealthColor;
        playerName.Text = competitor.PersonalInfo?.name ?? "";
        playerFlagIcon.Sprite = competitor.PersonalInfo?.nationalFlag;
        StartRoutine(CommonCoroutine.Delay(
            LayoutSeconds, false, () => horizontalLayoutGroup.Enabled = contentSizeFitter.Enabled = false));
        competitor.OnHealthChanged += ShowHealth;
    }

    private void ShowHealth(Competitor.HealthChangedEventData change)
    {
        filler.FillAmount = change.MaxHealth > 0 ? change.CurrentHealth / change.MaxHealth : 0;
        if (change.CurrentHealth <= 0 && IsRunning)
        {
            StartRoutine(CommonCoroutine.Delay(SecondsAfterDeath, false, () => Entity.Destroy()));
        }
    }
}
