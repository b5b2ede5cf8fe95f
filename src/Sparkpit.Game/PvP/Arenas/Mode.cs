namespace Sparkpit.PvP;

/// <summary>The kinds of fight: a duel, a battle of several robots, and a boss fight.</summary>
public enum Mode
{
    Normal,
    Battle,
    Boss,
}
