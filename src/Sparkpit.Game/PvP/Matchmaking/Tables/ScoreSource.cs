namespace Sparkpit.PvP;

/// <summary>The level at which the player's parts count when an opponent is scaled to them.</summary>
public enum ScoreSource
{
    /// <summary>The level that the owned cards would reach.</summary>
    MaxScore,

    /// <summary>The current level.</summary>
    AvailableScore,
}
