namespace Sparkpit.PvP;

/// <summary>How hard one match in a given arena is meant to be.</summary>
public sealed record MatchmakingInput(ScoreSource scoreSource, MatchmakingProfileTable profileTable);
