/*
 * Answers stat queries from numbers given on construction, except turning, which comes from the
 * source part, and power, which is reported as 0. The constructor copies the part and swaps
 * modules on that copy to give it its own level and, if asked, one random paint. This object owns
 * the copy, so its user must call Dispose when done.
 */
namespace Sparkpit.Items;

/// <summary>Fixed stats for a bot's part, with a private copy of the part whose level and paint are not the player's.</summary>
public class ManualPartStats : IPartStats, IDisposable
{
    public ManualPartStats(float hp, float atk, float resistance, KTPartSO partSO, int upgradeLevel, bool isRandomColor = false)
    {
        (this.hp, this.atk, this.resistance, turning) = (hp, atk, resistance, partSO.stats.turning);
        // Calls a virtual method during construction, so an override runs before its subclass's
        // constructor body.
        var copy = this.partSO = ClonePartSO(partSO);
        copy.RemoveModule(copy.GetModule<UpgradableItemModule>());
        copy.AddModule(new ManualUpgradableItemModule(upgradeLevel));
        // The paints are read from the source part, and a part without a colour module is left as
        // copied.
        if (isRandomColor && partSO.TryGetModule<ColorItemModule>(out var paints))
        {
            copy.RemoveModule(copy.GetModule<ColorItemModule>());
            copy.AddModule(
                new ManuallyColorItemModule(paints.IsTintColor, KTExtensionMethods.GetRandom(paints.HSVAdjustedColors)));
        }
    }

    public float hp { get; set; }

    public float atk { get; set; }

    public float turning { get; set; }

    public float resistance { get; set; }

    /// <summary>Gone once disposed.</summary>
    public KTPartSO partSO { get; set; }

    public virtual IStat<KTStatID, float> GetHealth() => new KTStat<float>(KTStatID.Health, hp);

    public virtual IStat<KTStatID, float> GetAttack() => new KTStat<float>(KTStatID.Attack, atk);

    public virtual IStat<KTStatID, float> GetPower() => new KTStat<float>(KTStatID.Power, 0);

    public virtual IStat<KTStatID, float> GetResistance() => new KTStat<float>(KTStatID.Resistance, resistance);

    public virtual IStat<KTStatID, float> GetTurning() => new KTStat<float>(KTStatID.Turning, turning);

    public virtual IStat<KTStatID, float> GetStatsScore() =>
        new KTStat<float>(KTStatID.StatsScore, RobotStatsCalculator.CalStatsScore(hp, atk));

    public virtual void Dispose()
    {
        partSO?.DestroyNow();
        // Clearing the reference makes a second Dispose do nothing.
        partSO = null!;
    }

    protected virtual KTPartSO ClonePartSO(KTPartSO partSO) => Copier.Clone(partSO);
}
