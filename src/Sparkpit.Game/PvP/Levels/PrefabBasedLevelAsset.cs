/*
 * Instantiates the template to load a level and destroys the copy's entity to unload it. Both
 * async forms do their work within the call and return an object that is already finished, so a
 * caller waiting on Finished is not held up.
 */
namespace Nimbrel;

/// <summary>A level that is a copy of a template.</summary>
public sealed class PrefabBasedLevelAsset : LevelAsset
{
    [Authored] public Template<LevelController> levelPrefab = null!;

    public override bool CanBeLoadedImmediately => true;

    public override bool CanBeUnloadedImmediately => true;

    public override LevelController LoadLevelImmediately() => levelPrefab.Instantiate();

    public override IAsyncLevelLoad LoadLevelAsync() => new AsyncLevelLoad(LoadLevelImmediately());

    /// <summary>
    /// Takes down the level's whole entity, not just its controller component.
    /// </summary>
    public override void UnLoadLevelImmediately(LevelController? level) => level.OrNull()?.Entity.Destroy();

    public override IAsyncLevelUnload UnLoadLevelAsync(LevelController? level)
    {
        UnLoadLevelImmediately(level);
        return new AsyncLevelUnload();
    }

    private class AsyncLevelUnload : IAsyncLevelUnload
    {
        public bool Finished => true;

        public float GetProgress() => 1;
    }

    /// <summary>
    /// Inherits its progress from the unload: the level exists before this object is made.
    /// </summary>
    private sealed class AsyncLevelLoad(LevelController level) : AsyncLevelUnload, IAsyncLevelLoad
    {
        public LevelController GetLevelController() => level;
    }
}
