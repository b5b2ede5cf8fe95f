/*
 * Holds the tuning of one bot and turns a kind of target into its base weight.
 * GetProbabilityOfPointType also accepts a null profile, for which the booster weight falls back
 * to the constants that a new profile starts with. Only the booster weight depends on the profile
 * and the score; the other kinds have fixed ones.
 */
namespace Sparkpit.AI;

/// <summary>A bot's personality: how hard it drives and steers, and what it goes after.</summary>
public class KT_AIProfile : Asset, IBotProfile
{
    /// <summary>Also the chance for a bot without a profile.</summary>
    public const float DefaultCollectBoosterWhenLowHpProbability = 0.5f;

    /// <summary>
    /// With this value the four kinds add up to 0.15 + 0.2 + 0.05 + 0.6 = 1.
    /// </summary>
    private const float DefaultLeaderBoosterWeight = 0.2f;
    /// <summary>
    /// With this one they add up to 1.15, so the results are weights to compare and not shares of a
    /// whole.
    /// </summary>
    private const float DefaultUnderdogBoosterWeight = 0.35f;

    [Authored] public DifficultyType bossType;
    [Authored] public float movingSpeed = 0.4f;
    [Authored] public float steeringSpeed = 0.4f;
    [Authored] public float movingSpeedWhenAttack = 0.4f;
    [Authored] public float steeringSpeedWhenAttack = 0.4f;
    [Authored] public float maxTimeStayingInDangerousZone = 1;
    [Authored] public float avoidWallBehindProbability = 1;
    [Authored] public float collectBoosterProbability = DefaultLeaderBoosterWeight;
    /// <summary>
    /// Read when isHighestOverallScore is false, and collectBoosterProbability when it is true.
    /// </summary>
    [Authored] public float lowerOverallscoreCollectBoosterProbability = DefaultUnderdogBoosterWeight;
    [Authored] public float collectBoosterWhenLowHpProbability = DefaultCollectBoosterWhenLowHpProbability;

    public DifficultyType BossType => bossType;

    public float MovingSpeed => movingSpeed;

    public float SteeringSpeed => steeringSpeed;

    public float MovingSpeedWhenAttack => movingSpeedWhenAttack;

    public float SteeringSpeedWhenAttack => steeringSpeedWhenAttack;

    public float MaxTimeStayingInDangerousZone => maxTimeStayingInDangerousZone;

    public float AvoidWallBehindProbability => avoidWallBehindProbability;

    public float CollectBoosterWhenLowHpProbability => collectBoosterWhenLowHpProbability;

    /// <summary>The base weight of a target of that kind.</summary>
    public static float GetProbabilityOfPointType(PointType pointType, bool isHighestOverallScore, KT_AIProfile? aiProfile) =>
        pointType switch
        {
            PointType.UtilityPoint => 0.15f,
            PointType.CollectablePoint when isHighestOverallScore =>
                aiProfile?.collectBoosterProbability ?? DefaultLeaderBoosterWeight,
            PointType.CollectablePoint => aiProfile?.lowerOverallscoreCollectBoosterProbability ?? DefaultUnderdogBoosterWeight,
            PointType.NormalPoint => 0.05f,
            PointType.OpponentPoint => 0.6f,
            _ => 0,
        };
}
