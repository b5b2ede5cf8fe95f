namespace Sparkpit.PvP;

/// <summary>Bosses that are fought in order. A chapter without any is shown as coming soon.</summary>
public class BossChapterSO : Asset
{
    [Authored] public List<BossSO> bossList = [];

    /// <summary>The next boss to beat; the boss count once the chapter is finished.</summary>
    [Authored] public PPrefIntVariable bossIndex = null!;

    /// <summary>A term.</summary>
    [Authored] public string chapterName = "";

    public int bossCount => bossList.Count;

    public BossSO? currentBossSO => bossList.ElementAtOrDefault(bossIndex.value);

    public BossSO lastBossSO => bossList[^1];

    public bool isComingSoonChapter => bossCount == 0;
}
