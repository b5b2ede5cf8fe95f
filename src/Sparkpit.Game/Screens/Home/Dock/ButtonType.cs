namespace Sparkpit.Screens;

/// <summary>The tabs of the main screen. <see cref="Character"/> is the garage.</summary>
public enum ButtonType
{
    LeaderBoard,
    Shop,
    Main,
    Character,
    BattlePass,
}
