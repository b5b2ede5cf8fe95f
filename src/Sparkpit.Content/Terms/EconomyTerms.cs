/*
 * Lists interface texts as rows of key, English and Chinese, wrapped in a table that is defined
 * through a callback.
 */
namespace Sparkpit.Content.Terms;

/// <summary>Counters, the exchange, and the simulated adverts and store.</summary>
public static class EconomyTerms
{
    /// <summary>
    /// The first key is itself the English pattern. Its {0} is filled in with a value, so both
    /// languages must keep it. The store notice breaks its line in both.
    /// </summary>
    public static TermTable Economy => TermTable.Define(() =>
    [
        ("Level {0}", "Level {0}", "等级 {0}"),
        ("Exchange-Title", "NEED COINS?", "金币不足"),
        ("Exchange-Pitch", "Trade gems for the coins you lack.", "用宝石兑换缺少的金币。"),
        ("Simulation-Tag", "SIMULATION", "模拟"),
        ("Advert-Title", "ADVERT", "广告"),
        ("Advert-Rewarded", "This game shows no real adverts. Choose how this one ends.", "本游戏不播放真实广告。请选择这次的结果。"),
        ("Advert-Break", "This game shows no real adverts.", "本游戏不播放真实广告。"),
        ("Advert-Finish", "GET REWARD", "领取奖励"),
        ("Advert-Abandon", "NO THANKS", "放弃"),
        ("Store-Title", "STORE", "商店"),
        ("Store-Notice", "This is not a real store.\nNo money is charged.", "这不是真实商店，\n不会收取任何费用。"),
        ("Store-Buy", "BUY", "购买"),
        ("Store-Cancel", "CANCEL", "取消"),
    ]);
}
