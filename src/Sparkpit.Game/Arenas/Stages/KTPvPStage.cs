namespace Sparkpit.Arenas;

/// <summary>An entry of a stage list: a template, and the instance that was made from it.</summary>
public class KTPvPStage
{
    [Authored] public Template<KTFightingStage> m_StagePrefab = null!;

    /// <summary>The stage's picture, where the content gives it, so that showing it need not build the stage.</summary>
    [Authored] public Sprite? m_Thumbnail;

    private Entity? m_StageInstance;

    public Template<KTFightingStage> GetStagePrefab() => m_StagePrefab;

    public Sprite GetThumbnail() => m_Thumbnail ?? m_StagePrefab.Prototype.GetThumbnail();

    public IAsyncTask SpawnStage(Entity stageAnchor)
    {
        m_StageInstance = m_StagePrefab.Instantiate(stageAnchor).Entity;
        return new SpawnStageTask();
    }

    public IAsyncTask DestroyStage()
    {
        m_StageInstance.OrNull()?.Destroy();
        return new DestroyStageTask();
    }

    public sealed class SpawnStageTask : CompletedTask;

    public sealed class DestroyStageTask : CompletedTask;
}
