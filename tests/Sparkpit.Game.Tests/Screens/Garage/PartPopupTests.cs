/*
 * Covers the popup that describes a part, where it is upgraded, painted and removed. Slot icons or
 * a card's Info button open it, and its effects are then checked on the totals, the currencies,
 * the preview robot and, after a restart, the podium and fighting robots. Amounts are read from
 * the displayed texts, so those must stay parsable as numbers.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Sounds;
using Sparkpit.Pilot;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class PartPopupTests : GarageTest
{
    private static GearInfoPopup Popup => GearInfoPopup.Instance;

    /// <summary>
    /// Counts plays still listed as playing, so a second upgrade is expected to bring this to 2,
    /// not back to 1.
    /// </summary>
    private static int UpgradeSounds => AudioOutput.Playing.Count(clip => clip == InterfaceSounds.Upgrade);

    [Fact]
    public void Upgrades_cost_cards_and_coins_and_go_through_the_exchange_for_the_missing_coins()
    {
        var (rookie, totals) = (ChassisParts.Rookie, Scenes.Find<CharacterInfoUI>()!);
        rookie.UpdateNumOfCards(7);
        Tap("Garage tab", "Slot Body");
        // Adds the popup's promised gain to the robot's total before upgrading, as the text is
        // replaced afterwards.
        var health = float.Parse(totals.HP.Text) + float.Parse(Popup.hpStatUI.nextStatValueText.Text);

        Tap("Upgrade");
        Assert.Equal((2, 5, 50f), (rookie.GetCurrentUpgradeLevel(), rookie.GetNumOfCards(), Currencies.Coins.value));
        Assert.Equal(1, UpgradeSounds);
        Assert.Equal($"{health}", totals.HP.Text);

        // The 50 coins left don't cover the next upgrade, so the tap offers an exchange. Closing
        // that must leave the level and the gems alone.
        Tap("Upgrade", "Close");
        Assert.Equal((2, 30f), (rookie.GetCurrentUpgradeLevel(), Currencies.Gems.value));

        Tap("Upgrade", "Exchange");
        // Cards go 7, 5, 1: the first upgrade takes 2 and the second 4. The last card is too few
        // for another, so the button and the badge disappear.
        Assert.Equal((3, 1, 0f), (rookie.GetCurrentUpgradeLevel(), rookie.GetNumOfCards(), Currencies.Coins.value));
        Assert.Equal(2, UpgradeSounds);
        Assert.Null(Sight.FindButton("Upgrade"));
        Assert.False(Tabs.bodyButton.HasUpgradeTag);

        // What the "+" line promised before each upgrade is what the popup shows after it.
        var stat = Popup.hpStatUI;
        // Promised is read before the condition performs the upgrade: 100 with +10 must then show
        // 110. It is also read once more at the top level, before the refused upgrade ends the
        // loop, so the hidden text must still parse.
        for (var promised = Promised(); rookie.TryUpgradeIgnoreRequirement(); promised = Promised())
        {
            Assert.Equal(
                (rookie.IsMaxUpgradeLevel(), $"{promised}"), (Popup.maxLevel.Entity.Active, stat.statValueText.Text));
        }

        Assert.False(stat.nextStatValueText.Entity.Active);

        float Promised() => float.Parse(stat.statValueText.Text) + float.Parse(stat.nextStatValueText.Text);
    }

    [Fact]
    public void The_upgrade_effect_plays_at_the_slot_of_each_part_in_turn()
    {
        // Enough coins for both upgrades, so no exchange gets in the way.
        Currencies.Coins.AcquireWithoutLogEvent(500);
        Tap("Garage tab");
        foreach (var slot in new[] { KTPartSlot.Front_1, KTPartSlot.Wheels_1 })
        {
            var part = SavedLoadout.PartIn(slot)!;
            part.UpdateNumOfCards(4);
            Tap($"{slot} tab", part.Name, "Info", "Upgrade");
            var mount = Preview.ChassisInstance!.MountShownFor(slot)!;
            // Takes the last child of the preview as the effect just started, so nothing else may
            // be added to the preview between the upgrade and this line.
            var effect = Preview.Entity.Children[^1].Require<ParticleSystem>();
            Assert.InRange(Vector3.Distance(mount.Position, effect.Entity.Position), 0, 0.2f);
            Tap("Close");
        }
    }

    [Fact]
    public void A_paint_shows_at_once_and_is_on_the_robot_that_fights_after_a_restart()
    {
        // One renderer of exactly this colour anywhere on the chassis is enough.
        static bool Wears(KTRobot robot, Color paint) =>
            robot.ChassisInstance!.Entity.GetAllInChildren<MeshRenderer>().Exists(renderer => renderer.Material.Color == paint);
        // Index 2 belongs to the button "Paint 2", so those names count from zero.
        var paint = ChassisParts.Rookie.GetModule<ColorItemModule>()!.ColorPalette[2];
        Own(FrontWeapons.DiscSaw);
        Tap("Garage tab", "Front_1 tab", "DiscSaw", "Equip", "Slot Body", "Paint");
        Assert.False(Wears(Preview, paint));

        Tap("Paint 2");
        Assert.True(Wears(Preview, paint));

        Restart();
        Assert.True(Wears(Scenes.Find<PodiumRobot>()!.Entity.Require<KTRobot>(), paint));

        Tap(Matches.DuelButton);
        Run.WaitForFight();
        Assert.True(Wears(Matches.Player!, paint));
        // Checks that DiscSaw, equipped before painting, reached the fight along with the colour.
        Assert.Equal(
            [FrontWeapons.DiscSaw, null, WheelParts.Scout],
            ChassisParts.Rookie.slots.Select(slot => Worn(Matches.Player!, slot.PartSlotType)));
    }

    [Fact]
    public void A_slot_icon_opens_and_closes_its_popup_or_changes_it_for_another()
    {
        Tap("Garage tab", "Slot Front_1");
        Assert.Equal(FrontWeapons.Chainsaw.GetDisplayName(), Popup.gearName.Text);
        // Another slot's icon changes the open popup, which needs time beyond the usual settling;
        // the same icon again closes it.
        Tap("Slot Wheels_1");
        Run.Wait(0.5f);
        Assert.Equal((WheelParts.Scout.GetDisplayName(), "3"), (Popup.gearName.Text, Popup.SpeedTxt.Text));
        Tap("Slot Wheels_1");
        Assert.False(Popup.isShowing);
        Tap("Slot Upper_1");
        Assert.Equal(KTPartSlot.Upper_1, Tabs.SelectedgearTabButton!.PartSlot);
    }

    [Fact]
    public void A_kind_of_part_without_a_slot_is_listed_greyed_and_its_popup_gives_the_slot_buttons_back()
    {
        Own(ChassisParts.Doorstop);
        // Doorstop has no place for an upper weapon, yet the tab still opens and Hammer's popup
        // can be read, with its equip button switched off.
        Tap("Garage tab", "Doorstop", "Equip", "Upper_1 tab", "Hammer", "Info");
        Assert.Equal([false, false, false, true], Tabs.GearTabButtons.Select(tab => tab.IsDisable));
        Assert.Equal(("NO SLOT", false), (Popup.gearButton.equipText.Text, Popup.gearButton.equipBtn.Interactable));
        var marker = Scenes.Find<WorldSpaceSlotTabButton>()!.Entity;
        // The slot buttons are hidden by scaling them to 0, so the same entity can be checked
        // again after closing.
        Assert.Equal(0, marker.LocalScale.X);

        Tap("Close");
        Assert.Equal(1, marker.LocalScale.X);
    }
}
