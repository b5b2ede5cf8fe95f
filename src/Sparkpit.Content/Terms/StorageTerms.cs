namespace Sparkpit.Content.Terms;

/// <summary>What the game tells the player about their saved files, by <see cref="StorageNoticeBanner.TermOf"/>.</summary>
public static class StorageTerms
{
    public static TermTable Storage => TermTable.Define(() =>
    [
        ("Storage-CannotSave", "Progress can't be saved: the disk is full or read-only. You can play on.",
            "无法保存进度：磁盘已满或为只读。\n你可以继续游戏。"),
        ("Storage-DamagedFileReplaced", "A damaged save was put aside.\nYour last good copy is in use.",
            "发现损坏的存档，已另行保留。\n现在使用上一份完好的存档。"),
        ("Storage-DamagedFileLost", "A damaged save was put aside.\nSome of your progress starts over.",
            "发现损坏的存档，已另行保留。\n部分进度需要重新开始。"),
        ("Storage-SettingsMended", "Some saved values made no sense and have been put right.", "部分存档数值不合理，已自动修正。"),
    ]);
}
