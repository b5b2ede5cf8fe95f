namespace Sparkpit.PvP;

/// <summary>Carries a contestant between the matchmaker, the match, its robot and the screens.</summary>
public sealed class PlayerInfoVariable : Variable<PlayerInfo?>
{
    /// <summary>A variable of its own for a contestant found during the run.</summary>
    public static PlayerInfoVariable Holding(PlayerInfo contestant) =>
        Assets.Create(new PlayerInfoVariable { m_InitialValue = contestant });
}
