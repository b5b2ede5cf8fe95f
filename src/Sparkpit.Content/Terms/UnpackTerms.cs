/*
 * Labels the cards from a pack and the two choices to open or decline, in English and Chinese.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The unpack screen and its cards.</summary>
public static class UnpackTerms
{
    public static TermTable Unpack => TermTable.Define(() =>
    [
        ("Card-Coins", "Coins", "金币"),
        ("Card-Gems", "Gems", "宝石"),
        ("Card-New", "NEW!", "全新！"),
        ("Unpack-Watch", "OPEN IT", "免费开启"),
        ("Unpack-Decline", "NO THANKS", "不用了"),
    ]);
}
