namespace Sparkpit.Items;

/// <summary>How a family of gear deals its damage.</summary>
public class AbstractGearProfile
{
    public KTDamageTypeEnum DamageType { get; set; }

    public float PerHitRatio { get; set; }
}
