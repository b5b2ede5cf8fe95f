namespace Sparkpit.Engine.UI;

/// <summary>
/// A scene's switch for the player's input to its controls. Input is off while there is one that does not run and none that
/// does, so a scene that never locks the player out needs none.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly PerRun<List<EventSystem>> s_running = new(() => []);

    public static EventSystem? Current => s_running.Value.Count > 0 ? s_running.Value[0] : null;

    /// <summary>May search the scenes: ask when input arrives, not every frame.</summary>
    public static bool AcceptsInput => Current is not null || Scenes.Find<EventSystem>(includeInactive: true) is null;

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable()
    {
        s_running.Value.Remove(this);
        if (Current is null)
        {
            PointerRouter.Interrupt();
        }
    }
}
