namespace Sparkpit.AI;

/// <summary>How well a bot drives, from worst to best.</summary>
public enum DifficultyType
{
    Noob = 0,
    VeryEasy = 2,
    Easy = 4,
    Medium = 6,
    Hard = 8,
    VeryHard = 10,
    Insane = 12,
}
