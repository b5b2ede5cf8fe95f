namespace Sparkpit.Testing;

/// <summary>A bare run with one screen canvas, 1080 by 1920 units at half a pixel each.</summary>
public abstract class ScreenTest : EngineTest
{
    protected ScreenTest() => Screen = Scenes.Active.Add(new UiEntity("Screen")).Add(new Canvas()).Rect;

    protected UiEntity Screen { get; }

    /// <summary>A rectangle that takes the pointer, centred in its parent, which by default is the screen.</summary>
    protected UiEntity Box(float width = 100, float height = 100, Entity? parent = null)
    {
        var box = (parent ?? Screen).AddChild(new UiEntity("Box") { SizeDelta = new Vector2(width, height) });
        box.Add(new Image { RaycastTarget = true });
        return box;
    }

    protected Button NewButton(Entity? parent = null, float x = 0)
    {
        var box = Box(parent: parent);
        box.AnchoredPosition = new Vector2(x, 0);
        return box.Add(new Button());
    }

    protected Label Text(string text = "") => Screen.AddChild(new UiEntity("Text")).Add(new Label { Text = text });

    protected void Press(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Input.PressKey(key);
            Host.Input.ReleaseKey(key);
            Step();
        }
    }
}
