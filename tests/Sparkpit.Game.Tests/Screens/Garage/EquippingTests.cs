/*
 * Drives the garage through button taps and checks which parts end up in the saved loadout, on the
 * preview robot and in the power text. Selecting a card only changes the preview; the Equip or
 * Swap button commits it, subject to the power budget and to the slots of the chassis. Each test
 * begins from the state that GarageTest sets up and taps in sequence, so a later step relies on
 * the tab and card left selected by the earlier ones.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Pilot;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class EquippingTests : GarageTest
{
    [Fact]
    public void A_weapon_is_tried_on_then_equipped_up_to_the_exact_budget_then_removed()
    {
        // Hammer is worn by the preview while its saved slot is still null; moving to another tab
        // then has to drop it from the preview as well, which AssertLoadout checks.
        Tap("Garage tab", "Upper_1 tab", "Hammer");
        Assert.Same(UpperWeapons.Hammer, Worn(Preview, KTPartSlot.Upper_1));
        Assert.Null(SavedLoadout.PartIn(KTPartSlot.Upper_1));
        Tap("Front_1 tab");
        AssertLoadout(FrontWeapons.Chainsaw, null, WheelParts.Scout);

        Tap("Empty Upper_1", "Hammer", "Equip");
        AssertLoadout(FrontWeapons.Chainsaw, UpperWeapons.Hammer, WheelParts.Scout);
        Assert.Equal("9/9", PowerShown);
        Assert.Null(Sight.FindButton("Empty Upper_1"));
        Assert.Equal("REMOVE", CardOf(UpperWeapons.Hammer).equipText.Text);

        // The button keeps the name "Equip" while its text reads REMOVE, so this second tap takes
        // the hammer off: 9 - 4 = 5.
        Tap("Equip");
        AssertLoadout(FrontWeapons.Chainsaw, null, WheelParts.Scout);
        Assert.Equal("5/9", PowerShown);
    }

    [Fact]
    public void A_part_over_the_budget_is_refused_with_a_notice_that_goes_away()
    {
        Own(UpperWeapons.Flamer);
        Tap("Garage tab", "Upper_1 tab", "Flamer", "Equip");

        // The notice is looked up after the settling wait of Tap and must still be there; two more
        // seconds have to outlast it.
        var notices = Scenes.Find<CharacterInfoUI>()!.notEnoughPopUpTransform.Children;
        Assert.Single(notices);
        // The preview shows the total that was refused: 5 for the saved robot plus 5 for Flamer,
        // against a budget of 9.
        Assert.Equal("10/9", PowerShown);
        Assert.Null(SavedLoadout.PartIn(KTPartSlot.Upper_1));
        Assert.False(CardOf(UpperWeapons.Flamer).IsBeingSelect);
        Run.Wait(2);
        Assert.Empty(notices);
    }

    [Fact]
    public void The_budget_is_that_of_the_resulting_loadout_even_when_the_preview_has_dropped_the_part()
    {
        Own(FrontWeapons.FlatSpinner);
        Tap("Garage tab", "Upper_1 tab", "Hammer", "Equip", "Front_1 tab", "FlatSpinner");
        // Takes the hammer off the preview only. The text then reads 9/9, yet the saved hammer
        // still counts 4, so equipping FlatSpinner would make 13 and must be refused.
        GameEventHandler.Invoke(CharacterUIEventCode.OnGearCardUnEquip, KTPartType.Upper);
        Assert.Equal("9/9", PowerShown);

        Tap("Equip");
        Assert.Same(FrontWeapons.Chainsaw, SavedLoadout.PartIn(KTPartSlot.Front_1));

        // With the hammer removed from the saved loadout too, the same FlatSpinner really totals 9
        // and is accepted.
        Tap("Slot Upper_1", "Equip", "Close", "FlatSpinner", "Equip");
        AssertLoadout(FrontWeapons.FlatSpinner, null, WheelParts.Scout);
    }

    [Fact]
    public void A_swap_counts_each_part_once_and_never_brings_back_one_that_was_removed()
    {
        var (heavy, light) = (UpperWeapons.FlameHead, UpperWeapons.Hammer);
        Own(ChassisParts.Skitter, heavy, light);
        // Leaves Hammer in Upper_1 and FlameHead in Upper_2, the starting point for the swap.
        Tap("Garage tab", "Skitter", "Equip", "Upper_1 tab", "Hammer", "Equip", "Upper_2 tab", "FlameHead", "Equip");

        // FlameHead is now tried in Upper_1 while saved in Upper_2. Counting it in both slots
        // would give a total above 12.
        Tap("Upper_1 tab", "FlameHead");
        Assert.Equal("12/14", PowerShown);
        Tap("Swap");
        AssertLoadout(heavy, light, WheelParts.Knobbly);
        Assert.Equal(EquipState.Swappable, CardOf(light).State);

        // Equip removes FlameHead from Upper_1, then Swap moves Hammer there from Upper_2. Upper_2
        // must end up empty, as the removed FlameHead may not return through the swap.
        Tap("Equip", "Hammer", "Info", "Swap");
        AssertLoadout(light, null, WheelParts.Knobbly);
    }

    [Fact]
    public void Looking_at_a_chassis_marks_nothing_and_equipping_it_fits_what_was_shown()
    {
        Own(ChassisParts.Hauler, WheelParts.Monster);
        Tap("Garage tab", "Hauler");
        KTPartSO?[] shown = [.. ChassisParts.Hauler.slots.Select(slot => Worn(Preview, slot.PartSlotType))];
        Assert.Equal([null, null, null, WheelParts.Monster, WheelParts.Knobbly, WheelParts.Scout], shown);

        // Hauler is only being looked at, so tabs follow the saved Rookie, whose one wheel slot is
        // Wheels_1.
        Tap("Wheels_3 tab");
        Assert.Equal(KTPartSlot.Wheels_1, Tabs.SelectedgearTabButton!.PartSlot);
        Tap("Monster", "Equip");
        AssertLoadout(FrontWeapons.Chainsaw, null, WheelParts.Monster);

        Tap("Body tab", "Hauler", "Equip");
        // The same array read from the preview earlier is now expected in the store, although
        // Rookie's wheels were changed in between.
        AssertLoadout(shown);
        Tap("Wheels_2 tab");
        Assert.Equal(KTPartSlot.Wheels_2, Tabs.SelectedgearTabButton!.PartSlot);
        Assert.Equal([EquipState.Elsewhere, EquipState.Fitted, EquipState.Swappable], Cards.Take(3).Select(card => card.State));
    }

    /// <summary>A chassis comes on the best wheels, and a boss with its own parts: neither may be over its budget.</summary>
    [Fact]
    public void With_everything_owned_every_part_can_be_previewed_and_every_chassis_has_the_power_to_be_equipped()
    {
        KTPartSO[] parts = [.. PartManagers.All.SelectMany(manager => manager.Parts)];
        Own(parts);
        Tap("Garage tab");
        foreach (var part in parts)
        {
            // Picks the first slot of the part's type; First throws, and so fails the test, if a
            // part's type has no slot.
            var slot = Enum.GetValues<KTPartSlot>().First(slot => slot.GetPartTypeOfPartSlot() == part.PartType);
            var hasPower = RobotPreviewSpawner.Instance.CheckEnoughPower(part, slot);
            // Only a chassis has to fit its budget. Other parts may exceed it, but still go
            // through the check and the steps after it.
            Assert.True(hasPower || part is not KTChassisSO, part.Name);
            Run.Step(5);
        }
    }

    [Fact]
    public void A_slot_that_cannot_be_stored_takes_nothing()
    {
        Own(FrontWeapons.DiscSaw);
        Tap("Garage tab", "Front_1 tab", "DiscSaw");
        // Points the card at Front_2, which Rookie lacks, so that Equip is asked to store a part
        // where there is no place for it.
        CardOf(FrontWeapons.DiscSaw).Show(FrontWeapons.DiscSaw, KTPartSlot.Front_2, isGreyed: false);
        Tap("Equip");
        Assert.False(FrontWeapons.DiscSaw.IsEquipped);
    }

    [Fact]
    public void A_boss_robot_takes_no_parts_is_there_after_a_restart_and_can_be_left_again()
    {
        var boss = BossChassis.All.First();
        // A lambda, because Restart rebuilds the scene and the power display has to be found anew
        // at each check.
        var power = () => Scenes.Find<CharacterInfoUI>()!.Power.Entity.ActiveInScene;
        Own(boss);
        Tap("Garage tab", "Special tab", boss.Name);
        Assert.False(power());
        // The boss was only tried on, so leaving its tab brings back the saved robot and its 5/9.
        Tap("Front_1 tab");
        Assert.True(power());
        Assert.Equal("5/9", PowerShown);

        Tap("Special tab", boss.Name, "Equip");
        Restart();
        Tap("Garage tab");
        Assert.Equal(boss.guid, Preview.ChassisInstance!.PartSO!.guid);
        Assert.Same(Tabs.specialButton, Tabs.SelectedgearTabButton);
        Assert.False(power());
        Tap("Front_1 tab");
        Assert.All(Cards, card => Assert.Equal(EquipState.NoSlot, card.State));

        // Rookie comes back without the chainsaw it had before the boss, and on Knobbly instead of
        // Scout wheels.
        Tap("Body tab", "Rookie", "Equip");
        AssertLoadout(null, null, WheelParts.Knobbly);
        Assert.True(power());
    }

    [Fact]
    public void Leaving_puts_back_the_saved_robot_and_shows_it_on_the_podium()
    {
        Own(FrontWeapons.DiscSaw);
        // Hammer is equipped but DiscSaw only tried on, so leaving must keep the first and discard
        // the second.
        Tap("Garage tab", "Upper_1 tab", "Hammer", "Equip", "Front_1 tab", "DiscSaw", "Main tab");

        AssertLoadout(FrontWeapons.Chainsaw, UpperWeapons.Hammer, WheelParts.Scout);
        Assert.False(Preview.ChassisInstance!.Entity.Active);
        Assert.Same(UpperWeapons.Hammer, Worn(Scenes.Find<PodiumRobot>()!.Entity.Require<KTRobot>(), KTPartSlot.Upper_1));
    }
}
