namespace Sparkpit.PvP;

/// <summary>Spawns the current boss's stage when its scene starts.</summary>
public class BossStageSpawner : Component
{
    public BossSO bossSO => BossFightManager.Instance.bossMapSO.currentBossSO;

    public IAsyncTask SpawnStage() => bossSO.stage.SpawnStage(Entity);

    protected override void OnStart() => SpawnStage();
}
