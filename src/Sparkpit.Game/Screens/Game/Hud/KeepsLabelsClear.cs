namespace Sparkpit.Screens;

/// <summary>
/// A control that no <see cref="WorldLabel"/> may cover, wherever it is and whichever screen made it: the stick and the
/// reverse button of the HUD, the clock and survivor counts that each round brings, and a kill banner while it shows.
/// </summary>
public class KeepsLabelsClear : Component
{
    private static readonly PerRun<List<UiEntity>> s_shown = new(() => []);

    internal static List<UiEntity> Shown => s_shown.Value;

    protected override void OnEnable() => Shown.Add((UiEntity)Entity);

    protected override void OnDisable() => Shown.Remove((UiEntity)Entity);
}
