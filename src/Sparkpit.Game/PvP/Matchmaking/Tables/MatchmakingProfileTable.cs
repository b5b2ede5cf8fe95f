using Sparkpit.AI;

namespace Sparkpit.PvP;

/// <summary>The odds of each strength and each driver among an arena's opponents.</summary>
public sealed class MatchmakingProfileTable
{
    [Authored] public List<StatsScoreDiffRngInfo> statsScoreDiffRngInfos { get; set; } = [];

    [Authored] public List<AIProfileRngInfo> aiProfileRngInfos { get; set; } = [];

    public RangeFloatValue GetRandomScoreDiffRange() => Pick(statsScoreDiffRngInfos).randomRange;

    public KT_AIProfile GetRandomAIProfile() => Pick(aiProfileRngInfos).aiProfile;

    // Weights that should add up to 1 can fall short of it by rounding alone.
    private static T Pick<T>(List<T> entries)
        where T : IRandomizable => ExtensionMethods.GetRandom(entries) ?? entries[^1];

    /// <summary>A range of the opponent's score as a multiple of the player's.</summary>
    public sealed class StatsScoreDiffRngInfo(float probability, RangeFloatValue range) : IRandomizable
    {
        public float Probability { get; set; } = probability;

        public RangeFloatValue randomRange => range;
    }

    public sealed class AIProfileRngInfo(float probability, KT_AIProfile profile) : IRandomizable
    {
        public float Probability { get; set; } = probability;

        public KT_AIProfile aiProfile => profile;
    }
}
