/*
 * Drives at most one Gesture at a time from each Update: an ongoing one is moved first, then a
 * release ends it or a press on something starts another. Only new presses and scrolling depend on
 * EventSystem.AcceptsInput.
 */
namespace Sparkpit.Engine.UI;

/// <summary>Turns the frame's pointer input into events for whatever lies under the pointer.</summary>
internal static class PointerRouter
{
    private static readonly PerRun<Gesture?> s_gesture = new();

    public static void Update()
    {
        var position = Input.PointerPosition;
        s_gesture.Value?.Move(position);
        if (Input.PointerReleased)
        {
            End(Hit());
        }
        else if (Input.PointerPressed && EventSystem.AcceptsInput && Hit() is { } hit)
        {
            s_gesture.Value = new Gesture(hit, position);
            s_gesture.Value.Begin();
        }

        if (Input.Scroll != 0 && EventSystem.AcceptsInput)
        {
            Log.Guard(Scroll, Hit(), null);
        }
    }

    /// <summary>Lets go of whatever is pressed or dragged, without a click.</summary>
    public static void Interrupt() => End(null);

    private static Entity? Hit() => Canvases.HitTest(Input.PointerPosition)?.Entity;

    private static void End(Entity? under)
    {
        var gesture = s_gesture.Value;
        // Cleared before the handlers run, so one that calls Interrupt meanwhile cannot end the
        // same gesture twice.
        s_gesture.Value = null;
        gesture?.End(Input.PointerPosition, under);
    }

    private static void Scroll(Entity? from)
    {
        // A handler that returns false passes the notches to the next one above, until one accepts
        // or no ancestors remain.
        if (Handlers.Nearest<IScrollHandler>(from) is { } at && !Handlers.On<IScrollHandler>(at)!.OnScroll(Input.Scroll))
        {
            Scroll(at.Parent);
        }
    }
}
