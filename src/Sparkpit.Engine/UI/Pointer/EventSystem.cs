namespace Sparkpit.Engine.UI;

/// <summary>
/// A scene's switch for the player's input to its controls. Input is off while there is one that does not run and none that
/// does, so a scene that never locks the player out needs none.
/// </summary>
public sealed class EventSystem : Component, IAfterLoad
{
    private static readonly PerRun<List<EventSystem>> s_all = new(() => []);

    public static EventSystem? Current => s_all.Value.Find(static system => system.IsRunning);

    public static bool AcceptsInput =>
        Current is not null
        || !s_all.Value.Exists(static system => !system.IsDestroyed && system.Entity.Scene is { IsLoaded: true });

    /// <summary>Listed on loading, because one that starts out inactive does not wake.</summary>
    void IAfterLoad.OnAfterDeserialize()
    {
        s_all.Value.RemoveAll(system => system.IsDestroyed || system == this);
        s_all.Value.Add(this);
    }

    protected override void OnDisable()
    {
        if (Current is null)
        {
            PointerRouter.Interrupt();
        }
    }
}
