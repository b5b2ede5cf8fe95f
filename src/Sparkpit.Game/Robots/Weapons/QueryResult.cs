namespace Sparkpit.Robots;

/// <summary>What a weapon's gate says about a hit that it accepts.</summary>
public readonly record struct QueryResult(float damageMultiplier)
{
    public static QueryResult Default => new(1);
}
