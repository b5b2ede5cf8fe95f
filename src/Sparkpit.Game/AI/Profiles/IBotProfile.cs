namespace Sparkpit.AI;

/// <summary>A bot's tuning, known by its difficulty.</summary>
public interface IBotProfile
{
    DifficultyType BossType { get; }
}
