/*
 * Checks the on-screen joystick by dragging a pointer across it and reading the shared data
 * object, which links the stick that takes the input to the visual that places the two images.
 * Releasing the pointer must zero the drag and hide the stick image.
 */
namespace Sparkpit.Game.Tests.Foundation;

public class VirtualJoyStickTests : ScreenTest
{
    [Theory]
    [InlineData(100, true, false, 0.5f, 0, 100)]
    [InlineData(400, true, false, 1, 0, 200)]
    [InlineData(400, false, false, 2, 0, 400)]
    [InlineData(400, true, true, 1, 200, 400)]
    public void A_drag_gives_a_strength_and_places_the_two_images(
        float pixels, bool clamp, bool follow, float strength, float pressPixels, float stickPixels)
    {
        var data = new VirtualJoyStickSharedData { Clamp = clamp, MouseDownFollow = follow };
        var (press, stick) = (Box().Require<Image>(), Box().Require<Image>());
        Screen.Add(new VirtualJoyStick { data = data });
        Screen.Add(new VirtualJoyStickVisual { data = data, mouseDownImage = press, mouseCurrImage = stick });

        Drag(Screen, new Vector2(pixels / Canvas.Scale, 0), release: false);
        // 200 pixels are full strength, so 400 gives 2 unclamped and 1 clamped. With follow on,
        // the press image moves the extra 200 and the stick stays under the pointer.
        Assert.Equal(strength, data.NormalizedDrag.X, 1e-4f);
        Assert.Equal(pressPixels, press.Entity.Position.X - Screen.Position.X, 0.01f);
        Assert.Equal(stickPixels, stick.Entity.Position.X - Screen.Position.X, 0.01f);

        Host.Input.ReleasePointer();
        Step();
        Assert.Equal((Vector3.Zero, false), (data.NormalizedDrag, stick.Enabled));
    }
}
