namespace Sparkpit.Items;

/// <summary>Whether gear hurts in single blows or for as long as it touches.</summary>
public enum KTDamageTypeEnum
{
    Impact,
    Continuous,
}
