namespace Sparkpit.Items;

/// <summary>The places on a robot that take a part. A wheel slot is one axle.</summary>
[SerializeEnum]
public enum KTPartSlot
{
    Body,
    Upper_1,
    Upper_2,
    Front_1,
    Wheels_1,
    Wheels_2,
    Wheels_3,
    Front_2,
    Skin,
}
