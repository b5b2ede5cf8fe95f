using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Developer;

/// <summary>The parts that the tutorial leaves a player with, for saves that skip it.</summary>
public static class StarterLoadout
{
    public static void Fit()
    {
        FrontWeapons.Chainsaw.TryUnlockIgnoreRequirement();
        FrontWeapons.Chainsaw.TryUpgradeIgnoreRequirement();
        Loadout.Slot(KTPartSlot.Front_1).value = FrontWeapons.Chainsaw;
        UpperWeapons.Hammer.TryUnlockIgnoreRequirement();
        Loadout.Slot(KTPartSlot.Upper_1).value = UpperWeapons.Hammer;
        Loadout.Slot(KTPartSlot.Wheels_1).value = WheelParts.Scout;
    }
}
