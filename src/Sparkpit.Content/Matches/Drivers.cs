using Sparkpit.AI;

namespace Sparkpit.Content.Matches;

/// <summary>How the bots of each difficulty drive.</summary>
public static class Drivers
{
    public static IEnumerable<KT_AIProfile> All => Enum.GetValues<DifficultyType>().Select(Of);

    public static KT_AIProfile Of(DifficultyType difficulty) => Assets.Define<KT_AIProfile>(difficulty.ToString(), profile =>
    {
        var skill = (float)difficulty / (float)DifficultyType.Insane;
        profile.bossType = difficulty;

        // Below half throttle a bot would never notice that it is stuck.
        profile.movingSpeed = Maths.Lerp(0.55f, 1, skill);

        // Weapons fire by themselves, so a beginner has to be very clumsy for it to show.
        var touch = MathF.Pow(skill, 0.7f);
        profile.movingSpeedWhenAttack = Maths.Lerp(0.4f, 1, touch);
        profile.steeringSpeed = Maths.Lerp(0.35f, 1, touch);
        profile.steeringSpeedWhenAttack = Maths.Lerp(0.15f, 1, touch);
        profile.maxTimeStayingInDangerousZone = Maths.Lerp(3, 0.8f, skill);
        profile.avoidWallBehindProbability = Maths.Lerp(0.4f, 1, skill);
        profile.collectBoosterProbability = Maths.Lerp(0.05f, 0.25f, skill);
        profile.lowerOverallscoreCollectBoosterProbability = Maths.Lerp(0.1f, 0.4f, skill);
        profile.collectBoosterWhenLowHpProbability = Maths.Lerp(0.1f, 0.7f, skill);
    });
}
