namespace Sparkpit.Toolkit;

/// <summary>
/// The game's button. It tints every graphic listed by the <see cref="MultiImageTargetGraphics"/> on its entity.
/// </summary>
public class MultiImageButton : Button
{
    protected override void ApplyTint(Color tint)
    {
        base.ApplyTint(tint);
        foreach (var graphic in Entity.Get<MultiImageTargetGraphics>()?.GetTargetGraphics ?? [])
        {
            graphic.Tint = tint;
        }
    }
}
