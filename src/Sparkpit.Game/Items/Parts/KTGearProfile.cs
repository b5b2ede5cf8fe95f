namespace Sparkpit.Items;

/// <summary>The shared profiles of the gear families. There are none: every part carries its own ratio in its stats.</summary>
public static class KTGearProfile
{
    public static T? GetGearProfile<T>(KTGearProfileEnum gearProfile)
        where T : AbstractGearProfile => null;
}
