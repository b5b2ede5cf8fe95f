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

    // The bars under one parent are laid out together once a frame, in lists kept so that a frame allocates nothing.
    private static readonly List<(Vector3 Point, float HalfWidth)> s_bars = [], s_stack = [];
    private static readonly List<(HealthBar Bar, Vector3 Raw)> s_raw = [];
    private static readonly PerRun<(Entity? Parent, int Frame)> s_laidOut = new();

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
        if (Over() is not { } point)
        {
            return;
        }

        // Bars in a clinch stack up, and a bar near the edge stays whole on the screen.
        Entity.Position = Vector3.Lerp(Entity.Position, KeepOnScreen(Unclutter(point)), Maths.Clamp01(speed));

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

    /// <summary>
    /// In a clinch the bars would lie over one another, so each stands on top of any that it would cover and that is lower
    /// on the screen, or as low and nearer the camera. Every bar works out the same stack, so they agree.
    /// </summary>
    private Vector3 Unclutter(Vector3 own)
    {
        if (Entity.Parent is not { } parent)
        {
            return own;
        }

        if (s_laidOut.Value != (parent, Time.Frame))
        {
            LayOut(parent);
        }

        // A bar is found by where it stood when they were laid out; the first of several in one place stands lowest.
        foreach (var (bar, raw) in s_raw)
        {
            if (bar == this)
            {
                for (var i = 0; i < s_bars.Count; i++)
                {
                    if (s_bars[i].Point == raw)
                    {
                        return s_stack[i].Point;
                    }
                }
            }
        }

        return own;
    }

    private static void LayOut(Entity parent)
    {
        s_laidOut.Value = (parent, Time.Frame);
        s_bars.Clear();
        s_stack.Clear();
        s_raw.Clear();
        foreach (var child in parent.ChildSpan)
        {
            if (child.Get<HealthBar>() is { } bar && bar.Over() is { Z: > 0 } point)
            {
                s_bars.Add((point, bar.Width / 2));
                s_raw.Add((bar, point));
            }
        }

        s_bars.Sort(LowerFirst);
        var height = s_raw.Count > 0 ? s_raw[0].Bar.Entity.Rect.Size.Y * Canvas.Scale : 0;
        foreach (var (raw, halfWidth) in s_bars)
        {
            // Each bar below is stepped over once at most, which also ends the search far off the screen, where a step
            // may be too small to tell.
            var point = raw;
            for (var step = 0; step < s_stack.Count; step++)
            {
                foreach (var below in s_stack)
                {
                    if (Math.Abs(below.Point.X - point.X) < below.HalfWidth + halfWidth && Math.Abs(point.Y - below.Point.Y) < height)
                    {
                        point.Y = below.Point.Y + height;
                        break;
                    }
                }
            }

            s_stack.Add((point, halfWidth));
        }
    }

    /// <summary>Lower on the screen first, then nearer the camera; x only breaks exact ties, so that every bar sorts alike.</summary>
    private static int LowerFirst((Vector3 Point, float HalfWidth) a, (Vector3 Point, float HalfWidth) b) =>
        a.Point.Y != b.Point.Y ? a.Point.Y.CompareTo(b.Point.Y)
        : a.Point.Z != b.Point.Z ? a.Point.Z.CompareTo(b.Point.Z)
        : a.Point.X.CompareTo(b.Point.X);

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
