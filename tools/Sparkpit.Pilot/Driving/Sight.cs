namespace Sparkpit.Pilot;

/// <summary>What a player can see and reach on the screen, by the game's own hit test.</summary>
public static class Sight
{
    private const float FaintestVisible = 0.5f;

    // Fractions of a rectangle at which to try it, for when its middle is covered or off the screen.
    private static readonly Vector2[] s_spots =
        [new(0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>The buttons that are in view, unlocked and not covered.</summary>
    public static IEnumerable<Button> Buttons() => Scenes.FindAll<Button>().Where(CanPress);

    /// <summary>One of <see cref="Buttons"/> whose entity has this name, or which shows this text.</summary>
    public static Button? FindButton(string name) => Scenes.FindAll<Button>().Find(button =>
        (button.Entity.Name == name || button.Entity.GetAllInChildren<Label>().Any(label => label.Text == name))
            && CanPress(button));

    public static bool CanPress(Control control) =>
        control.IsUsable && EventSystem.AcceptsInput && IsVisible(control.Entity) && PointOn(control.Entity) is not null;

    /// <summary>Active and not faded out; it may still be covered.</summary>
    public static bool IsVisible(Entity entity) => entity.ActiveInScene && CanvasGroup.AlphaOf(entity) >= FaintestVisible;

    /// <summary>A pixel at which the pointer lands on the entity or one of its children.</summary>
    public static Vector2? PointOn(Entity target)
    {
        foreach (var spot in s_spots)
        {
            var pixel = PixelAt(target, spot);
            var hit = new Rect(Vector2.Zero, Display.Size).Contains(pixel) ? Canvases.HitTest(pixel)?.Entity : null;
            while (hit is not null && hit != target)
            {
                hit = hit.Parent;
            }

            if (hit is not null)
            {
                return pixel;
            }
        }

        return null;
    }

    /// <exception cref="PilotException">The pointer cannot land on it.</exception>
    public static Vector2 RequirePointOn(Entity target) => PointOn(target) ?? throw new PilotException(
        $"{target} is out of reach; the pointer finds "
        + $"{Canvases.HitTest(PixelAt(target, s_spots[0]))?.Entity.ToString() ?? "nothing"}.");

    private static Vector2 PixelAt(Entity target, Vector2 fraction)
    {
        var area = target.Rect.LocalRect;
        var point = target.TransformPoint((area.Min + (area.Size * fraction)).WithZ());
        var camera = target.GetInParent<Canvas>() is { Root.InWorld: true } ? Camera.Main : null;
        return (camera?.WorldToScreen(point) ?? point).XY;
    }
}
