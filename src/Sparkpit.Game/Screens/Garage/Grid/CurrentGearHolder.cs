namespace Sparkpit.Screens;

/// <summary>What a swap would exchange.</summary>
public class CurrentGearHolder : Singleton<CurrentGearHolder>
{
    /// <summary>The slot being browsed.</summary>
    public KTPartSlot currentSlot;

    /// <summary>The part of the selected card.</summary>
    public KTPartSO? swapSO;

    /// <summary>The partner of the slot being browsed.</summary>
    public KTPartSlot swapSlot;

    /// <summary>Read from the loadout each time, so that it cannot outlive an unequip.</summary>
    public KTPartSO? currentSO => SavedLoadout.PartIn(currentSlot);
}
