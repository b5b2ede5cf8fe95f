namespace Sparkpit.Items;

/// <summary>The families of gear, by how they behave.</summary>
public enum KTGearProfileEnum
{
    HorizontalSpinner,
    DrumSpinner,
    Shield,
    Lifter,
    Smasher,
    Flamethrower,
    Wheel,
    RocketGun,
    Puncher,
    StandStill,
}
