namespace Sparkpit.Pilot;

/// <summary>How the entrants of a bout are made. Their scores are always equal.</summary>
public enum Lineup
{
    /// <summary>As matchmaking equips them, from every part of the game.</summary>
    Catalogue,

    /// <summary>One weapon each, which shows best what a weapon is worth.</summary>
    Weapons,

    /// <summary>Copies of one robot, driven in turn by the hardest profile and the easiest.</summary>
    Mirror,
}
