namespace Sparkpit.Toolkit;

/// <summary>Keeps its entity's origin from leaving the screen on the chosen sides.</summary>
public class ScreenClampedUI : Component
{
    [Authored] public bool clampTop;
    [Authored] public bool clampBottom;
    [Authored] public bool clampLeft;
    [Authored] public bool clampRight;

    private Vector3 localPos;

    protected override void OnWake() => localPos = Entity.LocalPosition;

    protected override void OnLateUpdate()
    {
        // Starting from its own place lets the entity leave the edge again when its parent moves back.
        var position = Entity.Parent?.TransformPoint(localPos) ?? localPos;
        var min = new Vector2(clampLeft ? 0 : float.MinValue, clampBottom ? 0 : float.MinValue);
        var max = new Vector2(clampRight ? Display.Size.X : float.MaxValue, clampTop ? Display.Size.Y : float.MaxValue);
        Entity.Position = Vector2.Clamp(position.XY, min, max).WithZ(position.Z);
    }
}
