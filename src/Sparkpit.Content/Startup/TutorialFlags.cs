namespace Sparkpit.Content.Startup;

/// <summary>The two flags by which the splash screen routes the player.</summary>
public static class TutorialFlags
{
    /// <summary>Set when the player continues after the tutorial fight.</summary>
    public static PPrefBoolVariable FTUE_Fighting => Assets.Define<PPrefBoolVariable>(flag => flag.m_Key = nameof(FTUE_Fighting));

    /// <summary>Set when the tutorial's pack opening begins.</summary>
    public static PPrefBoolVariable FTUE_Lootbox => Assets.Define<PPrefBoolVariable>(flag => flag.m_Key = nameof(FTUE_Lootbox));
}
