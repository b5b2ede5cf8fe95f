/*
 * Turns the outcome of reading or writing saves into a notice for the player, as rows of key,
 * English and Chinese text. The keys are what ties a row to the code that picks it, so a key
 * renamed here has to change there too.
 */
namespace Sparkpit.Content.Terms;

/// <summary>What the game tells the player about their saved files, by <see cref="StorageNoticeBanner.TermOf"/>.</summary>
public static class StorageTerms
{
    /// <summary>
    /// The rows fall into three groups: saving fails but play goes on, a save can't be opened and
    /// is kept while nothing is saved, and damaged or senseless data was dealt with. The Chinese
    /// texts break after their first sentence or clause, except Storage-SettingsMended; in English
    /// only the two DamagedFile rows break.
    /// </summary>
    public static TermTable Storage => TermTable.Define(() =>
    [
        ("Storage-DiskFull", "Progress can't be saved: the disk is full. You can play on.", "无法保存进度：磁盘已满。\n你可以继续游戏。"),
        ("Storage-ReadOnlyDisk", "Progress can't be saved: the disk is read-only. You can play on.",
            "无法保存进度：磁盘为只读。\n你可以继续游戏。"),
        ("Storage-WriteDenied", "Progress can't be saved: no permission to write. You can play on.",
            "无法保存进度：没有写入存档的权限。\n你可以继续游戏。"),
        ("Storage-NotAFile", "A folder stands where a save goes, so it can't be saved. You can play on.",
            "存档的位置被文件夹占用，无法保存。\n你可以继续游戏。"),
        ("Storage-CannotSave", "Progress can't be saved: the disk failed to write. You can play on.",
            "无法保存进度：磁盘写入失败。\n你可以继续游戏。"),
        ("Storage-ReadDenied", "No permission to open a save. It is kept as it is, and nothing is saved.",
            "没有打开存档的权限。\n存档原样保留，本次不会保存。"),
        ("Storage-CannotRead", "A save can't be read from the disk. It is kept, and nothing is saved.",
            "无法从磁盘读取存档。\n存档原样保留，本次不会保存。"),
        ("Storage-WrongPassword", "Wrong save password: your saves are kept as they are, and nothing is saved.",
            "存档密码不正确。\n存档原样保留，本次不会保存。"),
        ("Storage-DamagedFileReplaced", "A damaged save was put aside.\nYour last good copy is in use.",
            "发现损坏的存档，已另行保留。\n现在使用上一份完好的存档。"),
        ("Storage-DamagedFileLost", "A damaged save was put aside.\nSome of your progress starts over.",
            "发现损坏的存档，已另行保留。\n部分进度需要重新开始。"),
        ("Storage-SettingsMended", "Some saved values made no sense and have been put right.", "部分存档数值不合理，已自动修正。"),
    ]);
}
