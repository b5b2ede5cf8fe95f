/*
 * Gives a game-state controller one way to bring levels in and out, whether the work happens at
 * once or over several frames: start a load or an unload, wait for Finished, then go on.
 */
namespace Nimbrel;

/// <summary>A level that can be brought into the scene and taken out again.</summary>
public abstract class LevelAsset : Asset
{
    public interface IAsyncLevelUnload
    {
        bool Finished { get; }

        float GetProgress();
    }

    public interface IAsyncLevelLoad : IAsyncLevelUnload
    {
        /// <summary>
        /// StateGameController asks for this only once Finished is true.
        /// </summary>
        LevelController GetLevelController();
    }

    public abstract bool CanBeLoadedImmediately { get; }

    public abstract bool CanBeUnloadedImmediately { get; }

    public abstract LevelController LoadLevelImmediately();

    public abstract IAsyncLevelLoad LoadLevelAsync();

    public abstract void UnLoadLevelImmediately(LevelController? level);

    public abstract IAsyncLevelUnload UnLoadLevelAsync(LevelController? level);
}
