/*
 * Keeps the list whose indexes serve as level numbers: StateGameController stores the index of the
 * last level won and asks for the one after it.
 */
namespace Nimbrel;

/// <summary>The levels of a game, in playing order.</summary>
public sealed class LevelStorage : Asset, ICheckable
{
    public enum EndOfLevelBehaviour
    {
        Stay,
        LoopBack,
    }

    [Authored] public List<LevelAsset> LevelAssets { get; set; } = [];

    /// <summary>
    /// With three levels, index 3 gives level 2 under Stay and level 0 under LoopBack. The list
    /// must not be empty.
    /// </summary>
    public LevelAsset GetLevel(int levelIndex, EndOfLevelBehaviour endOfLevelBehaviour) =>
        LevelAssets[endOfLevelBehaviour == EndOfLevelBehaviour.Stay
            ? Math.Clamp(levelIndex, 0, LevelAssets.Count - 1)
            : Math.Max(levelIndex, 0) % LevelAssets.Count];

    public int GetLevelIndex(LevelAsset levelAsset) => LevelAssets.IndexOf(levelAsset);

    public void Check(ContentReport report) => report.Require(LevelAssets.Count > 0, "it has no level");
}
