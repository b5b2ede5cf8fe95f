namespace Sparkpit.Content.Startup;

/// <summary>How far the player has come through the tutorial. In play a flag is only ever set, never cleared.</summary>
public static class TutorialFlags
{
    /// <summary>The player continued after the tutorial fight.</summary>
    public static PPrefBoolVariable FTUE_Fighting => Flag("FTUE_Fighting");

    /// <summary>The tutorial's pack opening began.</summary>
    public static PPrefBoolVariable FTUE_Lootbox => Flag("FTUE_Lootbox");

    public static PPrefBoolVariable FTUE_Equip => Flag("FTUE_Equip");

    public static PPrefBoolVariable FTUEUpgrade => Flag("FTUEUpgrade");

    /// <summary>The first match was started, which ends the guided sequence.</summary>
    public static PPrefBoolVariable FTUE_PVP => Flag("FTUE_PVP");

    /// <summary>The boss button was tapped in its highlight; likewise the next two.</summary>
    public static PPrefBoolVariable BossHighlight => Flag("BossHighlight");

    public static PPrefBoolVariable BattleHighlight => Flag("BattleHighlight");

    public static PPrefBoolVariable DuelHighlight => Flag("DuelHighlight");

    /// <summary>The hint to go back to the garage is due.</summary>
    public static PPrefBoolVariable ActiveBuildTab => Flag("ActiveBuildTab");

    /// <summary>That hint has been shown.</summary>
    public static PPrefBoolVariable BuildTab => Flag("BuildTab");

    /// <summary>A hand has pointed at a reward on the trophy road.</summary>
    public static PPrefBoolVariable ClaimReward => Flag("ClaimReward");

    public static IEnumerable<PPrefBoolVariable> All =>
    [
        FTUE_Fighting, FTUE_Lootbox, FTUE_Equip, FTUEUpgrade, FTUE_PVP,
        BossHighlight, BattleHighlight, DuelHighlight, ActiveBuildTab, BuildTab, ClaimReward,
    ];

    private static PPrefBoolVariable Flag(string name) => Assets.Define<PPrefBoolVariable>(name, flag => flag.m_Key = name);
}
