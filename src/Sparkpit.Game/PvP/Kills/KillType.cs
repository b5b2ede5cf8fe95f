namespace Sparkpit.PvP;

/// <summary>The first kill of a match, and then the length of the killer's streak.</summary>
public enum KillType
{
    FirstBlood,
    Kill,
    DoubleKill,
    TripleKill,
    UltraKill,
    MegaKill,
}
