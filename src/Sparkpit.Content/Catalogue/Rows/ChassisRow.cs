/*
 * Turns a row into a KTChassisSO, by Define for a normal chassis or by Fill for BossRow, which
 * brings its own manager and fixed slots.
 */
using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Catalogue;

/// <summary>A chassis. Its <paramref name="Power"/> is the budget that its wheels and weapons must fit.</summary>
public record ChassisRow(RarityType Rarity, int Arena, int Power, int Health, float Speed, float Turning, float Mass)
    : PartRow(Rarity, Arena, Power, Health)
{
    public KTPartSlot[] Slots { get; init; } = [];

    protected override Template Prefab => ChassisRig.Of((ChassisModel)Model);

    public KTChassisSO Define() => Define<KTChassisSO>(chassis =>
    {
        Fill(chassis, PartManagers.Body);
        // A slot that Loadout.KeyOf has no name for throws, so a new kind of slot needs a stored
        // name first.
        chassis.slots = [.. Slots.Select(slot => new BotPartSlot(slot, Loadout.Slot(slot)))];
    });

    protected void Fill(KTChassisSO chassis, KTPartManagerSO manager)
    {
        FillCommon(chassis, manager);
        (chassis.speed, chassis.stats.turning, chassis.mass) = (Speed, Turning, Mass);
    }
}
