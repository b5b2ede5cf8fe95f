/*
 * Checks how input events queued between frames are handed out. The tests put everything into
 * Host.Input first, then each Step releases one frame's share, which they read through Input. An
 * event that would hide an earlier one waits for a later frame, and the events queued behind it
 * wait too.
 */
namespace Sparkpit.Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_as_a_press_and_then_a_release_where_it_happened()
    {
        Host.Input.MovePointer(new Vector2(10, 20));
        Host.Input.PressPointer();
        Host.Input.ReleasePointer();
        Host.Input.MovePointer(new Vector2(99, 99));

        Step();
        Assert.Equal((true, false, new Vector2(10, 20)), (Input.PointerPressed, Input.PointerReleased, Input.PointerPosition));
        Step();
        // The release was held back a frame, so the move to (99, 99) queued behind it has not
        // happened yet.
        Assert.Equal((false, true, new Vector2(10, 20)), (Input.PointerHeld, Input.PointerReleased, Input.PointerPosition));
        Step();
        Assert.Equal((false, new Vector2(99, 99)), (Input.PointerReleased, Input.PointerPosition));
    }

    [Fact]
    public void Two_strikes_of_a_key_within_a_frame_press_it_in_two_frames_and_text_typed_after_them_waits_its_turn()
    {
        Host.Input.PressKey(Key.Backspace);
        Host.Input.ReleaseKey(Key.Backspace);
        Host.Input.PressKey(Key.Backspace);
        Host.Input.ReleaseKey(Key.Backspace);
        Host.Input.Type("a");

        Step();
        // Unlike the pointer, a key can go down and up within one frame, so it reads as pressed
        // but not held.
        Assert.Equal((true, false, ""), (Input.WasPressed(Key.Backspace), Input.IsHeld(Key.Backspace), Input.TypedText));
        Step();
        Assert.Equal((true, false, ""), (Input.WasPressed(Key.Backspace), Input.IsHeld(Key.Backspace), Input.TypedText));
        Step();
        Assert.Equal((false, "a"), (Input.WasPressed(Key.Backspace), Input.TypedText));
    }
}
