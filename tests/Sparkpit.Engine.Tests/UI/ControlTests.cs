/*
 * Drives buttons, toggles, sliders, sticks and text fields as a player would, through the pointer
 * and keys of the host, and checks their state and the events they raise. Input is queued on
 * Host.Input and takes effect when a frame is stepped; Tap, Drag and Press wrap this for common
 * gestures. Drags are in canvas units and start at the centre of the entity.
 */
namespace Sparkpit.Engine.Tests.UI;

public class ControlTests : ScreenTest
{
    [Theory]
    [InlineData("interactable")]
    [InlineData("component")]
    [InlineData("group")]
    [InlineData("canvas")]
    [InlineData("event system")]
    public void Each_gate_stops_the_pointer_alone_and_none_stops_code(string gate)
    {
        // The group and the canvas sit on the screen above the button, so those gates act from a
        // distance.
        var (group, events, clicks) = (Screen.Add(new CanvasGroup()), Entity.Spawn("Events").Add(new EventSystem()), 0);
        var button = Box().Add(new Button());
        button.Clicked.Add(() => clicks++);
        // The taps land on this child, so a click must also find its way up to the button.
        var icon = Box(parent: button.Entity);
        Action<bool> open = gate switch
        {
            "interactable" => on => button.Interactable = on,
            "component" => on => button.Enabled = on,
            "group" => on => group.Interactable = on,
            "canvas" => on => Screen.Require<Canvas>().Raycasts = on,
            _ => on => events.Entity.Active = on,
        };

        open(false);
        Tap(icon);
        Assert.Equal(0, clicks);
        button.Click();
        open(true);
        Tap(icon);
        // One click came from code while the gate was shut and one from the tap after it opened.
        // The first tap left no trace.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_is_locked_out_releases_the_button_without_a_click()
    {
        var events = Entity.Spawn("Events").Add(new EventSystem());
        var button = Box().Add(new Button());
        button.Target = button.Entity.Get<Image>();
        button.Clicked.Add(() => Assert.Fail("Clicked"));
        Drag(button.Entity, new Vector2(300, 0));
        Assert.False(button.IsPressed);

        // This press is held inside the button, so that it is the loss of the event system that
        // ends it.
        Drag(button.Entity, Vector2.Zero, release: false);
        Assert.Equal(button.PressedTint, button.Target!.Tint);
        events.Entity.Active = false;
        // The tint goes back at once, without a frame between. The later release of the pointer
        // must not count as a click either.
        Assert.Equal(Color.White, button.Target.Tint);
        Host.Input.ReleasePointer();
        Step();
    }

    [Fact]
    public void An_event_system_that_starts_inactive_locks_out_pointer_and_keys_until_it_is_gone()
    {
        // The entity is made inactive before it enters the scene, so the event system has never
        // been active when it locks input out.
        var events = Scenes.Active.Add(new Entity("Events") { Active = false }.Add(new EventSystem()).Entity);
        var (stick, toggle) = (Stick(), Box().Add(new Toggle()));
        Host.Input.PressKey(Key.W);
        Tap(toggle.Entity);
        Assert.Equal((false, 0), (toggle.IsOn, stick.Vertical));

        // W is still held from before, so the stick moves without a new key press once the lock is
        // gone.
        events.DestroyNow();
        Tap(toggle.Entity);
        Assert.Equal((true, 1), (toggle.IsOn, stick.Vertical));
    }

    [Fact]
    public void A_key_holds_a_button_while_the_pointer_steers_the_stick()
    {
        var stick = Stick();
        var button = Box().Add(new Button { HoldKey = Key.Space });
        // Moved well away from the stick, so that the pointer cannot be what presses the button.
        button.Rect.AnchoredPosition = new Vector2(400, -800);
        Host.Input.PressKey(Key.Space);
        Drag(stick.Entity, new Vector2(-50, 0), release: false);
        Assert.True(button.IsPressed);
        // The reach is half the ring's width, 100 units, so a drag of 50 to the left gives -0.5.
        Assert.Equal(new Vector2(-0.5f, 0), stick.Value);

        Host.Input.ReleaseKey(Key.Space);
        Host.Input.ReleasePointer();
        Step();
        Assert.False(button.IsPressed);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_key_tap_shorter_than_a_frame_still_presses_the_button()
    {
        var button = Box().Add(new Button { HoldKey = Key.Space });
        Host.Input.PressKey(Key.Space);
        // Pressed and released before any frame runs, the key must still count as held for one
        // whole frame.
        Host.Input.ReleaseKey(Key.Space);
        Step();
        Assert.True(button.IsPressed);
        Step();
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Keys_push_the_stick_and_its_knob_no_further_than_its_reach()
    {
        var stick = Stick();
        Host.Input.PressKey(Key.W);
        Host.Input.PressKey(Key.Right);
        RunFor(0.2f);
        // Up and right together would give (1, 1), which is longer than 1. Scaled to length 1,
        // each part is the root of a half, about 0.707.
        Assert.Equal(MathF.Sqrt(0.5f), stick.Horizontal, 1e-4f);
        Assert.Equal(100, stick.Knob.AnchoredPosition.Length(), 0.01f);
        // Both keys are still down here, so it is the lock that brings the stick to rest.
        stick.Interactable = false;
        Step();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_slider_follows_a_drag_and_a_toggle_a_tap()
    {
        var track = Box(400, 50);
        var slider = track.Add(new Slider { Fill = track.AddRect("Fill") });
        Drag(track, new Vector2(100, 0));
        // The drag ends 100 units right of the centre: 300 of 400 is 0.75, and the fill takes the
        // same 300.
        Assert.Equal((0.75f, 300), (slider.Value, slider.Fill!.Size.X));

        var changes = new List<bool>();
        var toggle = Box().Add(new Toggle());
        toggle.Changed.Add(changes.Add);
        Tap(toggle.Entity);
        // Already on after the tap, so this raises no event and the list holds two entries.
        toggle.IsOn = true;
        Tap(toggle.Entity);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void A_text_field_filters_limits_and_reports_only_what_the_player_edits()
    {
        var (box, ended) = (Box(900, 100), new List<string>());
        var label = box.AddRect("Text").Add(new Label { Alignment = Alignment.Left });
        var field = box.Add(new TextField { Label = label, CharacterLimit = 6, Filter = typed => char.ToUpperInvariant(typed) });
        field.EditEnded.Add(ended.Add);
        // Set by code, this text must not appear among the reported edits.
        field.Text = "AB";

        Tap(box);
        Press(Key.Left);
        // Typed between A and B, this gives AXYZ1B: the face leaves nothing behind, and the 2 goes
        // beyond the limit of 6.
        Host.Input.Type("xyz😀12");
        Press(Key.End, Key.Backspace, Key.Enter);
        Tap(box);
        // Escape undoes the deleted A and reports the text as it was before this edit. The third
        // edit ends by a tap elsewhere.
        Press(Key.Home, Key.Delete, Key.Escape);
        Tap(box);
        Press(Key.Backspace);
        Tap(Box(10, 10));
        Assert.Equal(["AXYZ1", "AXYZ1", "AXYZ"], ended);
    }

    [Fact]
    public void Keys_and_letters_struck_within_one_frame_edit_a_text_field_in_the_order_they_were_struck()
    {
        var box = Box(900, 100);
        var field = box.Add(new TextField { Label = box.AddRect("Text").Add(new Label()), CharacterLimit = 6 });
        field.Text = "abcd";
        Tap(box);
        Press(Key.Home);

        // In order: abc, abcxy, bcxy, zbcxy, then zbcxy1 with the 2 refused by the limit. Taking
        // all keys before all letters would give bcxyz1 instead.
        Strike(Key.End, Key.Backspace);
        Host.Input.Type("xy");
        Strike(Key.Home, Key.Delete);
        Host.Input.Type("z");
        Strike(Key.End);
        Host.Input.Type("12");
        Step(8);
        Assert.Equal("zbcxy1", field.Text);

        void Strike(params Key[] keys)
        {
            foreach (var key in keys)
            {
                Host.Input.PressKey(key);
                Host.Input.ReleaseKey(key);
            }
        }
    }

    /// <summary>
    /// A stick whose ring is 200 units wide, which gives the knob a reach of 100.
    /// </summary>
    private Joystick Stick()
    {
        var ring = Box(200, 200);
        return ring.Add(new Joystick { Ring = ring, Knob = Box(parent: ring) });
    }
}
