/*
 * Lists the texts shown during and after a fight as rows of key, English and Chinese. Keys begin
 * with Fight or Result, according to the moment they belong to.
 */
namespace Sparkpit.Content.Terms;

/// <summary>The words of a fight, from the countdown to the result.</summary>
public static class FightTerms
{
    /// <summary>
    /// The rank keys run from 1 to 6, matching the six spawn points of a battle stage. The Chinese
    /// for ULTRA KILL and MEGA KILL counts four and five kills. The bonus row carries a sprite tag,
    /// which must stay intact in both languages to show the coin.
    /// </summary>
    public static TermTable Fight => TermTable.Define(() =>
    [
        ("Fight-Ready", "READY", "准备"),
        ("Fight-Set", "SET", "就位"),
        ("Fight-Go", "FIGHT!", "开战！"),
        ("Fight-View-Chase", "CHASE", "追尾"),
        ("Fight-View-Above", "ABOVE", "俯视"),
        ("Fight-View-Driver", "DRIVER", "驾驶"),
        ("Fight-FirstBlood", "FIRST BLOOD", "第一滴血"),
        ("Fight-Kill", "SCRAPPED!", "击毁！"),
        ("Fight-DoubleKill", "DOUBLE KILL", "双杀"),
        ("Fight-TripleKill", "TRIPLE KILL", "三杀"),
        ("Fight-UltraKill", "ULTRA KILL", "四杀"),
        ("Fight-MegaKill", "MEGA KILL", "五杀"),
        ("Result-Victory", "VICTORY!", "胜利！"),
        ("Result-Defeat", "DEFEAT", "失败"),
        ("Result-BossBeaten", "BOSS BEATEN!", "击败首领！"),
        ("Result-Rank1", "CHAMPION!", "冠军！"),
        ("Result-Rank2", "2ND PLACE", "第二名"),
        ("Result-Rank3", "3RD PLACE", "第三名"),
        ("Result-Rank4", "4TH PLACE", "第四名"),
        ("Result-Rank5", "5TH PLACE", "第五名"),
        ("Result-Rank6", "6TH PLACE", "第六名"),
        ("Result-Won", "YOU EARNED", "你获得了"),
        ("Result-Lost", "YOU LOST", "你失去了"),
        ("Result-NextBox", "NEXT PACK", "下个卡包"),
        ("Result-Bonus", "BONUS <sprite name=Coin>", "奖励 <sprite name=Coin>"),
        ("Result-Continue", "CONTINUE", "继续"),
    ]);
}
