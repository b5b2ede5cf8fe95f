/*
 * Takes the part stats out of the dictionary once, on construction, and adds them up again on each
 * query. Later additions to the dictionary are therefore not seen, while a part that reports a new
 * value is.
 */
namespace Sparkpit.Items;

/// <summary>The stats of a robot: the sums over its parts, turning included, and the score of those sums.</summary>
public class CompoundRobotStats : IPartStats
{
    public CompoundRobotStats(Dictionary<KTPartSlot, IPartStats>? partStatDictionary)
    {
        if (partStatDictionary is null)
        {
            Log.Error("Bruh ???");
        }

        // After the logged error a null dictionary becomes an empty array, so the sums come out as
        // 0.
        partStatArr = [.. partStatDictionary?.Values.AsEnumerable() ?? []];
    }

    public IPartStats?[] partStatArr { get; set; }

    /// <summary>
    /// Sum walks this property, so an override changes which parts count in each total.
    /// </summary>
    public virtual IEnumerable<IPartStats?> iterator => partStatArr;

    public virtual IStat<KTStatID, float> GetHealth() => Sum(KTStatID.Health, part => part.GetHealth());

    public virtual IStat<KTStatID, float> GetAttack() => Sum(KTStatID.Attack, part => part.GetAttack());

    public virtual IStat<KTStatID, float> GetPower() => Sum(KTStatID.Power, part => part.GetPower());

    public virtual IStat<KTStatID, float> GetResistance() => Sum(KTStatID.Resistance, part => part.GetResistance());

    public virtual IStat<KTStatID, float> GetTurning() => Sum(KTStatID.Turning, part => part.GetTurning());

    public virtual IStat<KTStatID, float> GetStatsScore() =>
        new KTStat<float>(KTStatID.StatsScore, RobotStatsCalculator.CalStatsScore(GetHealth().value, GetAttack().value));

    private KTStat<float> Sum(KTStatID id, Func<IPartStats, IStat<KTStatID, float>> stat)
    {
        var sum = 0f;
        foreach (var part in iterator)
        {
            // An empty entry adds nothing.
            sum += part is null ? 0 : stat(part).value;
        }

        return new(id, sum);
    }
}
