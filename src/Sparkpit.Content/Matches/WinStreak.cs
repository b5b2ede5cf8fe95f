namespace Sparkpit.Content.Matches;

/// <summary>The box that every few duels won earn.</summary>
public static class WinStreak
{
    /// <summary>Duels won since the last box.</summary>
    public static PPrefIntVariable Wins =>
        Assets.Define<PPrefIntVariable>(wins => (wins.m_Key, wins.m_Least) = ("WinsSinceLastBox", 0));

    public static IntVariable WinsForABox => Assets.Define<IntVariable>(wins => wins.m_InitialValue = 3);
}
