/*
 * Gathers the boss chassis in one fixed order, reading each from the class that holds it. All
 * makes a new list from the same properties on every read, so a further boss needs both a property
 * and an entry there.
 */
namespace Sparkpit.Content.Robots;

/// <summary>The bosses' chassis, in the order in which they are fought.</summary>
public static class BossModels
{
    public static ChassisModel Binjaw => BinjawBoss.Model;

    public static ChassisModel Tusker => TuskerBoss.Model;

    public static ChassisModel Foreman => ForemanBoss.Model;

    public static ChassisModel Pincer => PincerBoss.Model;

    public static ChassisModel Boiler => BoilerBoss.Model;

    public static ChassisModel Saucer => SaucerBoss.Model;

    public static ChassisModel Widow => WidowBoss.Model;

    public static ChassisModel Dreadnought => DreadnoughtBoss.Model;

    public static ChassisModel Cinder => CinderBoss.Model;

    public static IReadOnlyList<ChassisModel> All =>
    [
        Binjaw, Tusker, Foreman, Pincer, Boiler, Saucer, Widow, Dreadnought, Cinder,
    ];
}
