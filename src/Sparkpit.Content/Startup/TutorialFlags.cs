namespace Sparkpit.Content.Startup;

/// <summary>How far the player has come through the tutorial. In play a flag is only ever set, never cleared.</summary>
public static class TutorialFlags
{
    /// <summary>The player continued after the tutorial fight.</summary>
    public static PPrefBoolVariable FTUE_Fighting => Flag(nameof(FTUE_Fighting));

    /// <summary>The tutorial's pack opening began.</summary>
    public static PPrefBoolVariable FTUE_Lootbox => Flag(nameof(FTUE_Lootbox));

    public static PPrefBoolVariable FTUE_Equip => Flag(nameof(FTUE_Equip));

    public static PPrefBoolVariable FTUEUpgrade => Flag(nameof(FTUEUpgrade));

    /// <summary>The first match was started, which ends the guided sequence.</summary>
    public static PPrefBoolVariable FTUE_PVP => Flag(nameof(FTUE_PVP));

    /// <summary>The boss button was tapped in its highlight; likewise the next two.</summary>
    public static PPrefBoolVariable BossHighlight => Flag(nameof(BossHighlight));

    public static PPrefBoolVariable BattleHighlight => Flag(nameof(BattleHighlight));

    public static PPrefBoolVariable DuelHighlight => Flag(nameof(DuelHighlight));

    /// <summary>The hint to go back to the garage is due.</summary>
    public static PPrefBoolVariable ActiveBuildTab => Flag(nameof(ActiveBuildTab));

    /// <summary>That hint has been shown.</summary>
    public static PPrefBoolVariable BuildTab => Flag(nameof(BuildTab));

    /// <summary>A hand has pointed at a reward on the trophy road.</summary>
    public static PPrefBoolVariable ClaimReward => Flag(nameof(ClaimReward));

    public static IEnumerable<PPrefBoolVariable> All =>
    [
        FTUE_Fighting, FTUE_Lootbox, FTUE_Equip, FTUEUpgrade, FTUE_PVP,
        BossHighlight, BattleHighlight, DuelHighlight, ActiveBuildTab, BuildTab, ClaimReward,
    ];

    private static PPrefBoolVariable Flag(string name) => Assets.Define<PPrefBoolVariable>(name, flag => flag.m_Key = name);
}
