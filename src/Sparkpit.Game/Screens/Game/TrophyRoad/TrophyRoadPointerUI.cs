/*
 * Shows the medals at the player's place on the road. Show writes both labels and scales the
 * pointer up, and its callback then unfolds the flap and starts a timer. OnUpdate folds the flap
 * when the timer runs out, while OnLateUpdate keeps the pointer on its Anchor, which the road
 * screen sets before calling Show.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>Marks where the player stands on the road, and unfolds for a moment to show the medals.</summary>
public class TrophyRoadPointerUI : Component
{
    private const float UnfoldSeconds = 0.5f;

    [Authored] public TrophyRoadSO trophyRoadSO = null!;
    [Authored] public Label medalsAmountText = null!;

    /// <summary>Put before the medals in the unfolded flap, such as the medal's inline sprite.</summary>
    [Authored] public string medalsAmountPrefix = "";
    [Authored] public Label avatarMedalsAmountText = null!;
    [Authored] public UiEntity background = null!;
    [Authored] public float backgroundWrappingTextPadding;
    [Authored] public float showingTextTime;

    private Vector2 defaultBackgroundSize;
    private bool isShowing;
    /// <summary>
    /// Seconds left before the flap folds; zero or less means that no countdown is running.
    /// </summary>
    private float showTimer = -1;

    public Entity? Anchor { get; set; }

    public void Show(bool withAmount)
    {
        avatarMedalsAmountText.Text = trophyRoadSO.CurrentMedals.ToPlainText();
        medalsAmountText.Text = medalsAmountPrefix + avatarMedalsAmountText.Text;
        // Ends a scaling still under way, so that showing and hiding don't pull against each
        // other.
        Entity.StopTweens();
        Entity.ScaleUp(callback: withAmount ? ShowMedalsAmount : null);
    }

    public void Hide()
    {
        Entity.StopTweens();
        Entity.ScaleDown();
    }

    protected override void OnWake()
    {
        defaultBackgroundSize = background.SizeDelta;
        Entity.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        // Counts down and tests in one step, so the fold comes once: 0.01 left less a frame of
        // 0.02 gives -0.01, and later frames stop at the first test.
        if (showTimer > 0 && (showTimer -= Time.Delta) <= 0)
        {
            SetMedalsAmountVisible(false);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Anchor.Exists() && Entity.Position != Anchor.Position)
        {
            Entity.Position = Anchor.Position;
        }
    }

    private void ShowMedalsAmount()
    {
        SetMedalsAmountVisible(true);
        // Set even when the flap is already open, so showing again restarts the countdown without
        // replaying the tween.
        showTimer = showingTextTime;
    }

    private void SetMedalsAmountVisible(bool visible)
    {
        if (visible == isShowing)
        {
            return;
        }

        isShowing = visible;
        var text = medalsAmountText.Rect;
        // Measured after Show has written the text, so the width suits the number. Text at 40, 120
        // wide, with a padding of 20 gives 180.
        var extendedBackgroundSize =
            defaultBackgroundSize with { X = text.AnchoredPosition.X + text.Size.X + backgroundWrappingTextPadding };
        Tween.Value(visible ? 0 : 1, visible ? 1 : 0, UnfoldSeconds, alpha =>
        {
            medalsAmountText.Color = medalsAmountText.Color.WithAlpha(alpha);
            background.SizeDelta = Vector2.Lerp(defaultBackgroundSize, extendedBackgroundSize, alpha);
        }).For(this);
    }
}
