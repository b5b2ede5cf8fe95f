namespace Sparkpit.PvP;

/// <summary>One robot's tally in a match.</summary>
public readonly record struct KillDeathInfo(int kills, int deaths);
