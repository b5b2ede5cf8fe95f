using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The stick, reverse and flip controls. They must be in the scene before the player's robot is built.</summary>
public static class FightControls
{
    /// <summary>The share of the screen's height, from the bottom, in which a press takes hold of the stick.</summary>
    private const float StickZoneHeight = 0.7f;

    /// <summary>Adds them to a screen. Add the buttons that they must not cover afterwards.</summary>
    public static UiEntity AddFightControls(this UiEntity screen)
    {
        var root = screen.Box("Controls", At.Fill);
        var driving = root.Box("Driving", At.Fill);
        var stick = AddStick(driving);
        var reverse = new HoldButton { HoldKey = Key.Space };
        driving.RoundButton("Reverse", At.BottomRight(190, 190).By(-60, 150), Swatch.Blue, Symbols.Reverse, reverse);
        driving.Add(new PlayerController { joystick = stick, brakeButton = reverse });
        AddFlip(root.Box("Rescue", At.Fill));
        return root;
    }

    private static Joystick AddStick(UiEntity parent)
    {
        var zone = parent.Image("Stick", At.Fill, null, Color.Clear);
        (zone.RaycastTarget, zone.Rect.AnchorMax) = (true, new Vector2(1, StickZoneHeight));
        var ring = zone.Rect.Image("Ring", At.Bottom(340, 340).By(0, 150), Shapes.Disc, Theme.Ink.WithAlpha(0.35f)).Rect;
        ring.Image("Rim", At.Fill, Shapes.Ring, Color.White.WithAlpha(0.7f));
        (Sprite Arrow, int X, int Y)[] ways =
            [(Symbols.Up, 0, 1), (Symbols.Down, 0, -1), (Symbols.Left, -1, 0), (Symbols.Right, 1, 0)];
        foreach (var (arrow, x, y) in ways)
        {
            ring.Icon(arrow.Name, At.Center(52, 52).By(x * 113, y * 113), arrow).Alpha = 0.75f;
        }

        var knob = ring.Image("Knob", At.Center(156, 156), Skins.RoundButton(Swatch.White)).Rect;
        return zone.Entity.Add(new Joystick { Ring = ring, Knob = knob, Floats = true });
    }

    private static void AddFlip(UiEntity holder)
    {
        var button = holder.RoundButton("Flip", At.Bottom(270, 270).By(0, 240), Swatch.Amber, Symbols.Flip);
        var tag = button.Rect.Plate("Price tag", At.Bottom(220, 92).By(0, -56), Swatch.Navy).Rect;
        button.Entity.Active = false;
        holder.Add(new FlipButtonController
        {
            flipButton = button,
            flipBtnGrayscaleUI = button.Entity.Add(new GrayscaleUI()),
            flipPriceTxt = tag.Caption("Price", At.Fill, "{sprite} {value}", 54),
        });
    }
}
