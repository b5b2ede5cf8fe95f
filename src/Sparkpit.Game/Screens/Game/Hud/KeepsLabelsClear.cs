namespace Sparkpit.Screens;

/// <summary>
/// A control that no <see cref="WorldLabel"/> may cover, wherever it is and whichever screen made it: the stick and the
/// reverse button of the HUD, the clock and survivor counts that each round brings, and a kill banner while it shows.
/// </summary>
public class KeepsLabelsClear : Component
{
    private static readonly PerRun<List<UiEntity>> s_shown = new(() => []);

    /// <summary>
    /// Whether a label under it that finds no room within <see cref="WorldLabelLayout.Reach"/> of its own place hides under
    /// it, rather than going so far that it seems to name another robot: for a control as big as a kill banner.
    /// </summary>
    [Authored] public bool HidesFarLabels { get; set; }

    internal static List<UiEntity> Shown => s_shown.Value;

    protected override void OnEnable() => Shown.Add((UiEntity)Entity);

    protected override void OnDisable() => Shown.Remove((UiEntity)Entity);
}
