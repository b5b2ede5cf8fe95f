/*
 * Runs the trophy road's unlocks shortly after the component starts, and decides whether to open
 * the road's screen. A handler on the scene-load event notes whether its second argument names the
 * PvP scene, and the delayed Unlock reads that note. The note is kept per run, not per component,
 * so that it outlasts a change of scene.
 */
namespace Sparkpit.PvP;

/// <summary>
/// Unlocks what the medals have earned as the main scene opens, and shows the road if a match has just earned it.
/// </summary>
public sealed class TrophyRoad : Component
{
    public const float CheckDelay = 0.1f;

    private static readonly PerRun<SceneName> PvPSceneName = new(() => default);
    private static readonly PerRun<bool> BackFromPvP = new(() => false);
    private static readonly PerRun<bool> eventSubscribed = new(() => false);

    [Authored] public TrophyRoadSO trophyRoadSO = null!;
    [Authored] public SceneName pvpSceneName;

    protected override void OnWake()
    {
        PvPSceneName.Value = pvpSceneName;
        // One handler serves the whole run; without this flag each new component would add
        // another.
        if (!eventSubscribed.Value)
        {
            eventSubscribed.Value = true;
            GameEventHandler.AddActionEvent(SceneManagementEventCode.OnLoadSceneCompleted, NoteSceneLeft);
        }
    }

    protected override void OnStart() => StartRoutine(CommonCoroutine.Delay(CheckDelay, waitInRealtime: false, Unlock));

    private static void NoteSceneLeft(object[] arguments) =>
        BackFromPvP.Value = arguments.ElementAtOrDefault(1) as string == PvPSceneName.Value.ToString();

    private void Unlock()
    {
        trophyRoadSO.TryUnlockingArenas();
        var existsUnlocked = trophyRoadSO.TryUnlockMilestones(notify: BackFromPvP.Value);
        if (existsUnlocked && BackFromPvP.Value)
        {
            GameEventHandler.Invoke(TrophyRoadEventCode.OnTrophyRoadOpened);
        }
    }
}
