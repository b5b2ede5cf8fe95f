namespace Sparkpit.PvP;

/// <summary>The boss campaign, and how far the player has come in it.</summary>
public class BossMapSO : Asset, ICheckable
{
    [Authored] public List<BossChapterSO> chapterList = [];
    [Authored] public PPrefIntVariable chapterIndex = null!;

    public int chapterCount => chapterList.Count;

    public BossChapterSO? currentChapterSO => chapterList.ElementAtOrDefault(chapterIndex.value);

    public BossChapterSO? previousChapterSO => chapterList.ElementAtOrDefault(chapterIndex.value - 1);

    /// <summary>The very last boss stays current once it is beaten.</summary>
    public BossSO currentBossSO => currentChapterSO?.currentBossSO ?? previousChapterSO!.lastBossSO;

    /// <summary>The boss that was beaten last in this run.</summary>
    public BossSO? previousBossSO { get; private set; }

    public IEnumerable<BossSO> Bosses => chapterList.SelectMany(chapter => chapter.bossList);

    /// <summary>
    /// Brings the stored chapter in line with the chapters' own progress: the first with a boss left, else the last. Only
    /// damage makes them disagree.
    /// </summary>
    public void MendProgress()
    {
        var first = chapterList.FindIndex(chapter => chapter.currentBossSO is not null);
        var expected = first < 0 ? chapterCount - 1 : first;
        if (SettingsStore.GetInt(chapterIndex.key, chapterIndex.initialValue) != expected)
        {
            SettingsStore.Mend(chapterIndex.key, expected);
        }
    }

    /// <summary>Books a win over the current boss, and moves on to the next if there is one.</summary>
    public void Advance()
    {
        if (currentChapterSO is not { currentBossSO: { } beaten } chapter)
        {
            return;
        }

        (previousBossSO, beaten.IsPrizeDue) = (beaten, true);
        if (beaten != chapter.lastBossSO)
        {
            chapter.bossIndex.value++;
        }
        else if (chapterIndex.value < chapterCount - 1)
        {
            chapter.bossIndex.value++;
            chapterIndex.value++;
        }
    }

    public void Check(ContentReport report)
    {
        report.Require(
            chapterCount > 1 && chapterList.FindIndex(chapter => chapter.isComingSoonChapter) == chapterCount - 1,
            "it must end in its only empty chapter, or the last boss never counts as beaten");
        report.Require(Bosses.DistinctBy(boss => boss.m_Key).Count() == Bosses.Count(), "two bosses share a key");
    }
}
