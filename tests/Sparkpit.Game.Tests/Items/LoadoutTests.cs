/*
 * Checks how the saver puts parts into the chassis's slots, which parts it marks as equipped, and
 * what is left after a restart. Slots are stored apart from the chassis, so a slot can hold a part
 * that the current chassis has no place for. The tests compare the stored slot, the chassis's own
 * slots and the marks, which need not agree.
 */
using Sparkpit.Content.Catalogue;
using static Sparkpit.Items.KTPartSlot;

namespace Sparkpit.Game.Tests.Items;

public sealed class LoadoutTests : GameTest
{
    /// <summary>
    /// Spawns a saver if none is there yet, so a test can use it after a restart without setting it
    /// up again.
    /// </summary>
    private static GearSaver Saver => GearSaver.HasInstance ? GearSaver.Instance : Entity.Spawn("Saver").Add(Loadout.NewSaver());

    /// <summary>
    /// Reads the marks through Saver, so a saver exists by then. The names are sorted, so the order
    /// of equipping doesn't matter.
    /// </summary>
    private static List<string> Marked =>
        [
            .. Saver.partManager.SelectMany(manager => manager.Parts)
            .Where(part => part.IsEquipped).Select(part => part.Name).Order(),
        ];

    [Fact]
    public void Equipping_replaces_the_part_in_a_slot_and_survives_a_restart()
    {
        Saver.EquipGear(FrontWeapons.Drum, Front_1);
        Saver.EquipGear(FrontWeapons.Chainsaw, Front_1);
        Saver.EquipGear(WheelParts.Scout, Wheels_1);
        // No chassis has a second front slot, so the Tongs must not be marked.
        Saver.EquipGear(FrontWeapons.Tongs, Front_2);
        Assert.Equal(["Chainsaw", "Rookie", "Scout"], Marked);
        Saver.EquipGear(UpperWeapons.Hammer, Upper_1);
        // Equipping null empties the slot, so the Hammer must be gone after the restart.
        Saver.EquipGear(null, Upper_1);

        Restart();

        Assert.Equal(["Chainsaw", "Rookie", "Scout"], Marked);
        var robot = new CompoundRobotStats(ChassisParts.Rookie.GetRobotPartStats());
        Assert.Equal(100, robot.GetHealth().value, 0.01f);
        Assert.Equal(15, robot.GetAttack().value, 0.01f);
        Assert.Equal(200, ChassisParts.Rookie.GetTotalStatsScore());
    }

    [Fact]
    public void A_new_chassis_starts_unarmed_on_the_toughest_owned_wheels_each_used_once()
    {
        Saver.EquipGear(FrontWeapons.Chainsaw, Front_1);
        Saver.EquipGear(ChassisParts.Hauler, KTPartSlot.Body);
        // The Chainsaw isn't carried over. Just two wheels are owned at this point, so the last
        // slot stays empty instead of using one of them twice.
        Assert.Equal([null, null, null, "Knobbly", "Scout", null], ChassisParts.Hauler.slots.Select(slot => slot.Part?.Name));

        WheelParts.Ironclad.TryUnlockIgnoreRequirement();
        WheelParts.Monster.TryUnlockIgnoreRequirement();
        Saver.EquipGear(ChassisParts.Scarab, KTPartSlot.Body);

        // The newly unlocked Monster and Ironclad push out the weaker wheels, with the tougher one
        // first.
        Assert.Equal([null, null, "Monster", "Ironclad"], ChassisParts.Scarab.slots.Select(slot => slot.Part?.Name));
        Assert.Equal(["Ironclad", "Monster", "Scarab"], Marked);
        // Speeds add up, while turning is the mean of the chassis and its two wheels: (50 + 46 +
        // 44) / 3.
        Assert.Equal(
            ChassisParts.Scarab.speed + WheelParts.Monster.speed + WheelParts.Ironclad.speed, ChassisParts.Scarab.Speed, 1e-5f);
        Assert.Equal((50 + 46 + 44) / 3f, ChassisParts.Scarab.Turning);
    }

    [Fact]
    public void Parts_left_in_slots_that_the_chassis_lacks_are_not_marked_after_a_restart()
    {
        Saver.EquipGear(UpperWeapons.Hammer, Upper_1);
        Saver.EquipGear(ChassisParts.Doorstop, KTPartSlot.Body);

        Restart();

        // The Hammer stays stored although this chassis has no slot for it, so a mark must follow
        // from the chassis's slots and not from storage.
        Assert.Same(UpperWeapons.Hammer, Loadout.Slot(Upper_1).value);
        Assert.Equal(["Doorstop", "Knobbly", "Scout"], Marked);
    }

    [Fact]
    public void A_boss_chassis_keeps_its_own_parts_whatever_the_player_has_stored_or_upgraded()
    {
        // Taken before the Hammer is upgraded, so that the last check shows the upgrade didn't
        // reach the boss.
        var score = BossChassis.Tusker.GetTotalStatsScore();
        UpperWeapons.Hammer.TryUpgradeIgnoreRequirement();
        Saver.EquipGear(FrontWeapons.Chainsaw, Front_1);
        Saver.EquipGear(BossChassis.Tusker, KTPartSlot.Body);

        Restart();

        Assert.Same(BossChassis.Tusker, Loadout.Chassis.value);
        // The boss's own parts aren't marked, and neither is the Chainsaw that is stored in the
        // front slot.
        Assert.Equal(["Tusker"], Marked);
        Assert.All(BossChassis.Tusker.slots, slot => Assert.Equal(slot.PartType, slot.Part!.PartType));
        Assert.Equal(score, BossChassis.Tusker.GetTotalStatsScore());
    }

    [Fact]
    public void A_stored_part_that_no_longer_exists_reads_as_the_initial_one()
    {
        // Stores an unknown part directly under the keys. After the restart the chassis must read
        // as the Rookie and the slot as empty, since these are their initial values.
        SettingsStore.SetString(Loadout.Chassis.key, "part.Retired");
        SettingsStore.SetString(Loadout.Slot(Front_1).key, "part.Retired");

        Restart();

        Assert.Same(ChassisParts.Rookie, Loadout.Chassis.value);
        Assert.Null(Loadout.Slot(Front_1).value);
    }
}
