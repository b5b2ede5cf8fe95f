/*
 * Lays the elements along a line and shifts them all by one number, position. Dragging, the glide,
 * the snap and SetPosition change it and then call UpdateViewPosition, which wraps it, chooses the
 * slots to fill, places the elements and announces a new middle one. Run keeps one movement
 * routine at a time, and a new drag stops it.
 */
namespace Nimbrel;

/// <summary>
/// An endless carousel. Slots are numbered along the strip without limit and hold the elements in turn; the middle one is
/// drawn wider. A drag glides on, then snaps the nearest slot to the middle.
/// </summary>
public class CentralSnapScrollView : Component, IDragHandler
{
    [Authored] public Signal OnIndexChanged = new();

    /// <summary>Between the centres of neighbouring slots.</summary>
    [Authored] public float spacing = 300;

    /// <summary>Extra room on each side of the middle element.</summary>
    [Authored] public float zeroSpacing = 300;

    [Authored] public float snapTime = 0.2f;

    /// <summary>How much a glide's step per frame shrinks in a second.</summary>
    [Authored] public float inertia = 100;

    [Authored] public bool autoInit = true;

    private readonly List<UiEntity> viewList = [];
    private List<UiEntity> displayList = [];
    private Routine? _movement;
    private int currentCentralViewIndex;
    private float position;
    private float velocity;

    public event Action? IndexPositionChanged;

    /// <summary>The middle element's place in the list given to <see cref="Init"/>.</summary>
    public int CurrentCentralIndex { get; private set; }

    /// <summary>Blocks dragging and <see cref="ScrollToItem"/>.</summary>
    public bool IsBlock { get; set; }

    public void Init(List<UiEntity> childElements)
    {
        displayList = [.. childElements];
        position = 0;
        UpdateViewPosition();
    }

    public void ScrollToItem(UiEntity viewItem)
    {
        if (!IsBlock && SlotOf(viewItem) is { } slot)
        {
            Run(SnapToIndexCR(slot));
        }
    }

    public void SetPosition(UiEntity viewItem)
    {
        if (SlotOf(viewItem) is { } slot)
        {
            position = spacing * slot;
            UpdateViewPosition();
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => _movement?.Stop();

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsBlock)
        {
            // The minus makes elements follow the pointer: a drag to the right lowers position,
            // which raises their offsets. EndDragSnapCR starts from the last value.
            velocity = -pointer.Delta.X / Canvas.Scale;
            Move(velocity);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => Run(EndDragSnapCR());

    protected override void OnStart()
    {
        if (autoInit)
        {
            Init([.. Entity.Children.OfType<UiEntity>()]);
        }
    }

    private void Run(IEnumerator<Wait> movement)
    {
        _movement?.Stop();
        _movement = StartRoutine(movement);
    }

    private IEnumerator<Wait> EndDragSnapCR()
    {
        for (var speed = Math.Abs(velocity); speed > 0;)
        {
            yield return Wait.NextFrame;
            var before = position;
            speed -= inertia * Time.Delta;
            Move(speed * Maths.Sign(velocity));
            // A lone element is put back to 0 by each update, so a move that changes nothing ends
            // the glide.
            speed = position == before ? 0 : speed;
        }

        yield return Wait.For(SnapToIndexCR(currentCentralViewIndex));
    }

    private IEnumerator<Wait> SnapToIndexCR(int index)
    {
        // Kept as a distance left, not a target position, because Move may shift position by whole
        // cycles on the way.
        var remaining = (spacing * index) - position;
        // 150 units in 0.2 seconds gives 750 a second. The tiny floor keeps a snapTime of 0 from
        // dividing by zero.
        var speed = Math.Abs(remaining) / Math.Max(snapTime, float.Epsilon);
        while (remaining != 0)
        {
            yield return Wait.NextFrame;
            var step = Maths.MoveTowards(0, remaining, speed * Time.Delta);
            remaining -= step;
            Move(step);
        }
    }

    private void Move(float distance)
    {
        position += distance;
        UpdateViewPosition();
    }

    private void UpdateViewPosition()
    {
        viewList.Clear();
        if (displayList.Count == 0)
        {
            return;
        }

        var first = WrapAndFindFirstSlot();
        var central = first;
        for (var slot = first; slot < first + displayList.Count; slot++)
        {
            // Relies on rising slot order: with offsets of -400, -100 and 200, each negative one
            // replaces the one before, and 200 loses because it is not below 100.
            central = OffsetOf(slot) < Math.Abs(OffsetOf(central)) ? slot : central;
            viewList.Add(displayList[ElementIn(slot)]);
            Place(viewList[^1], OffsetOf(slot));
        }

        currentCentralViewIndex = central;
        // Compares elements, not slots, so wrapping by a cycle raises nothing; nor does the first
        // Init, as the index is already 0.
        if (ElementIn(central) != CurrentCentralIndex)
        {
            CurrentCentralIndex = ElementIn(central);
            OnIndexChanged.Raise();
            IndexPositionChanged?.Invoke();
        }
    }

    private int WrapAndFindFirstSlot()
    {
        // With 5 elements 300 apart the limit is 1200 and the cycle 1500, so a position of 1300
        // becomes -200 and the slots filled run from -3 to 1.
        var (maxPos, cycle) = (spacing * (displayList.Count - 1), spacing * displayList.Count);
        if (maxPos == 0)
        {
            position = 0;
            return 0;
        }

        // Whole cycles only: any other amount would make the strip jump, and a snap miss its slot.
        position -= Math.Abs(position) > maxPos ? cycle * MathF.Round(position / cycle) : 0;
        var offset = position - (maxPos / 2);
        return Maths.RoundToInt((offset - MathF.Round(offset / maxPos)) / spacing);
    }

    private void Place(UiEntity element, float offset)
    {
        // With both settings at 300, an element 150 off centre is placed at 300 and is 600 wide;
        // the width is 900 in the middle and 300 from one slot away.
        var away = Maths.Clamp01(Math.Abs(offset) / spacing);
        element.AnchorMin = element.AnchorMin with { X = 0.5f };
        element.AnchorMax = element.AnchorMax with { X = 0.5f };
        element.AnchoredPosition = element.AnchoredPosition with { X = offset + (Maths.Sign(offset) * away * zeroSpacing) };
        element.SizeDelta = element.SizeDelta with { X = spacing + (2 * zeroSpacing * (1 - away)) };
    }

    /// <summary>
    /// The view list is in slot order, so a distance between two places in it is also a distance in
    /// slots.
    /// </summary>
    private int? SlotOf(UiEntity item) => viewList.Contains(item)
        ? currentCentralViewIndex + viewList.IndexOf(item) - viewList.IndexOf(displayList[CurrentCentralIndex])
        : null;

    private float OffsetOf(int slot) => (spacing * slot) - position;

    /// <summary>
    /// C# keeps the sign of a remainder: with 5 elements slot -1 gives -1, and adding 5 turns that
    /// into 4.
    /// </summary>
    private int ElementIn(int slot) => ((slot % displayList.Count) + displayList.Count) % displayList.Count;
}
