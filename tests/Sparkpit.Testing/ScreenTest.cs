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
