/*
 * Covers the interface kit: each term has a text, a popup still works after its screen is copied,
 * and a button shows that it is pressed or locked. The popup test acts on the copy alone, while
 * the button test moves the pointer through the host's input.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;

namespace Sparkpit.Game.Tests.Screens;

public class KitTests : GameTest
{
    [Fact]
    public void Every_term_id_has_a_text() =>
        Assert.All(Enum.GetValues<LexoTerm>(), term => Assert.NotEmpty(LexoHelper.TranslateTerm(term)));

    [Fact]
    public void A_copied_popup_opens_over_its_screen_and_gives_the_pointer_back_when_closed()
    {
        var original = Ui.Screen("Screen");
        var popup = original.Popup("Popup", 900, 600, LexoTerm.Text_Settings);
        var visibility = popup.Root.Fades();
        var open = original.Button("Open", At.Bottom(400, 128), Swatch.Amber, LexoTerm.Text_Play);
        // As the first sibling, the button lies beneath the popup, so the open popup's dimmer can
        // take the pointer at the button's position.
        open.Entity.SiblingIndex = 0;
        open.Clicked.Bind(visibility, it => it.Show());
        popup.Close!.Clicked.Bind(visibility, it => it.Hide());
        // The copied buttons must drive the copied popup. If their bindings still led to the
        // original, the panel found here would not change its scale.
        var screen = Copier.Instantiate(original);
        var (button, panel) = (screen.FindChild("Open")!, screen.FindChild("Panel")!);

        Tap(button);
        RunFor(0.5f);
        Assert.Equal(Vector3.One, panel.LocalScale);
        Assert.Equal("Dimmer", Canvases.HitTest(button.Position.XY)?.Entity.Name);

        Tap(screen.FindChild("Close")!);
        RunFor(0.5f);
        Assert.True(panel.LocalScale.X < 1);
        Assert.True(Canvases.HitTest(button.Position.XY)?.Entity.IsWithin(button));
    }

    [Fact]
    public void A_button_sinks_while_pressed_and_is_grey_while_locked()
    {
        var button = Scenes.Active.Add(Ui.Screen("Screen")).Button("Go", At.Center(400, 128), Swatch.Green, "GO");
        var height = button.Label.Entity.Position.Y;
        Host.Input.MovePointer(button.Entity.Position.XY);
        Host.Input.PressPointer();
        Step();
        Assert.True(button.Label.Entity.Position.Y < height - 2);

        Host.Input.ReleasePointer();
        Step();
        Assert.Equal(height, button.Label.Entity.Position.Y);

        button.Interactable = false;
        // The grey comes from a material on the skin, set and removed by the property itself: no
        // step is needed in between.
        Assert.True(button.Skin.Material?.IsGrey);
        button.Interactable = true;
        Assert.Null(button.Skin.Material);
    }
}
