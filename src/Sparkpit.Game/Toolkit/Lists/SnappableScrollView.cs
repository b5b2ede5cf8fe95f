/*
 * Gives each element a bar value, spread evenly from 0 to 1, and treats the one nearest the bar as
 * current. A pointer release starts a wait of snapDelay, after which the bar tweens to that value
 * and OnSnapped is raised; pressing on the view cancels the wait. SetUp builds snapValues and
 * elementCanvasGroups in the order of elements, and the three have to stay in step.
 */
namespace Veyland.GUI;

/// <summary>A moment after the player lets go, moves a scroll view's bar to the nearest element, and dims the others.</summary>
public class SnappableScrollView : Component, IPointerDownHandler
{
    private const float UnfocusAlpha = 0.1f;

    [Authored] public List<UiEntity> elements = [];
    [Authored] public Slider scrollbar = null!;
    [Authored] public float snapDuration;
    [Authored] public float unfocusScale = 1;
    [Authored] public float focusScale;
    [Authored] public float snapDelay;
    [Authored] public bool highlightFocusedItem = true;

    private List<float> snapValues = [];
    private List<CanvasGroup> elementCanvasGroups = [];
    private Routine? _pendingSnap;

    /// <summary>Carries the index of the element reached, or -1 when there is none.</summary>
    public event Action<int>? OnSnapped;

    /// <summary>
    /// Assign a list to change the elements; altering the present one in place leaves the snap
    /// values and canvas groups as they were.
    /// </summary>
    public List<UiEntity> Elements
    {
        get => elements;
        set
        {
            elements = value;
            SetUp();
        }
    }

    public int CurrentSnapIndex =>
        snapValues.Count == 0 ? -1 : snapValues.Index().MinBy(snap => Math.Abs(snap.Item - scrollbar.Value)).Index;

    public void Snap(float snapDuration)
    {
        // Fixed before the bar moves, so the event names the element that was nearest at the
        // start.
        var index = CurrentSnapIndex;
        var move = MoveTo(index, snapDuration).OnComplete(() => OnSnapped?.Invoke(index));
        if (snapDuration <= 0)
        {
            move.Complete();
        }
    }

    /// <summary>Does not raise <see cref="OnSnapped"/>.</summary>
    public void SnapAt(int snapIndex, float duration) => MoveTo(Maths.Clamp(snapIndex, 0, snapValues.Count - 1), duration);

    public void SetSnapControlEnabled(bool isEnabled)
    {
        Enabled = isEnabled;
        if (isEnabled)
        {
            SmoothSnap();
        }
        else
        {
            _pendingSnap?.Stop();
        }
    }

    public void OnPointerDown(PointerEvent pointer) => _pendingSnap?.Stop();

    protected override void OnWake() => SetUp();

    protected override void OnUpdate()
    {
        if (Input.PointerReleased)
        {
            DelayThenSnap();
        }
    }

    private void SetUp()
    {
        // Five elements get 0, 0.25, 0.5, 0.75 and 1; the floor of 1 keeps a lone element from
        // dividing 0 by 0.
        snapValues = [.. elements.Select((_, i) => i / Math.Max(1f, elements.Count - 1))];
        elementCanvasGroups = elements.ConvertAll(element => element.Get<CanvasGroup>() ?? element.Add(new CanvasGroup()));
        Snap(0);
    }

    private void SmoothSnap() => Snap(snapDuration);

    private void DelayThenSnap()
    {
        _pendingSnap?.Stop();
        _pendingSnap = StartRoutine(CommonCoroutine.Delay(snapDelay, waitInRealtime: false, SmoothSnap));
    }

    private Tween MoveTo(int index, float duration)
    {
        // With highlighting off the loop body never runs and only the bar moves.
        for (var i = 0; highlightFocusedItem && i < elementCanvasGroups.Count; i++)
        {
            var (group, focused) = (elementCanvasGroups[i], i == index);
            group.Interactable = focused;
            group.TweenAlpha(focused ? 1 : UnfocusAlpha, duration);
            group.Entity.TweenScale(focused ? focusScale : unfocusScale, duration);
        }

        // An index of -1, from an empty list, gives 0 here, so the bar goes to 0.
        var target = snapValues.ElementAtOrDefault(index);
        return Tween.Value(scrollbar.Value, target, duration, value => scrollbar.Value = value).For(this);
    }
}
