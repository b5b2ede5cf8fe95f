namespace Sparkpit.PvP;

/// <summary>A mode's match length in seconds, and its number of robots with the player's.</summary>
public sealed record MatchConfig(float matchTime, int numOfContestant);
