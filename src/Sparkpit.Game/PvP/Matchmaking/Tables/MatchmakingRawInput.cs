namespace Sparkpit.PvP;

/// <summary>How hard one match is meant to be, before an arena is known.</summary>
public sealed record MatchmakingRawInput(ScoreSource scoreSource, ProfileSource profileSource);
