namespace Sparkpit.PvP;

/// <summary>How many fights each bot has while the player is away for longer than some time.</summary>
public sealed record FightTimesPerPeriod(int Seconds, int Times);
