/*
 * Checks what leads the player through the garage: card order, the unarmed warning, new and
 * upgrade badges, and the restrictions of the tutorial. Tests that depend on tutorial flags set
 * them first and then call Restart, so that the home screen starts with them. What is allowed is
 * judged by whether a button can be found or whether tapping it changes anything.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Pilot;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

public sealed class GarageGuidanceTests : GarageTest
{
    [Fact]
    public void Owned_parts_come_first_and_the_rest_start_a_new_row_under_a_header()
    {
        Own(FrontWeapons.Flipper, FrontWeapons.Drum, FrontWeapons.MultiSaw);
        Tap("Garage tab", "Front_1 tab");

        Assert.Equal(["Chainsaw", "Flipper", "Drum", "MultiSaw", "DiscSaw"], Cards.Take(5).Select(card => card.PartSO!.Name));
        var places = Cards.Select(card => card.Rect.AnchoredPosition).ToList();
        // The first and fourth cards give the height of a row. If the fourth lies 200 below the
        // first, DiscSaw must lie 300 below the fourth: one row plus 100 for the header.
        Assert.Equal(places[3] + (places[3] - places[0]) - new Vector2(0, 100), places[4]);
        // The one child beyond the cards is the header.
        Assert.Equal(Cards.Count + 1, Cards[0].Entity.Parent!.Children.Count);
    }

    [Fact]
    public void Leaving_unarmed_warns_and_the_build_button_lists_weapons()
    {
        Tap("Garage tab", "Main tab");
        Assert.Null(Sight.FindButton("Build"));

        // Equip removes the fitted chainsaw here, leaving the robot without a weapon.
        Tap("Garage tab", "Slot Front_1", "Equip", "Close");
        Assert.True(Scenes.Find<WithoutWeaponPopup>()!.popup.Active);
        Tap("Main tab", "Build");
        Assert.Equal(KTPartSlot.Front_1, Tabs.SelectedgearTabButton!.PartSlot);

        Tap("Chainsaw", "Equip");
        Assert.False(Scenes.Find<WithoutWeaponPopup>()!.popup.Active);
    }

    [Fact]
    public void A_new_part_hides_the_upgrade_badge_until_its_card_is_selected()
    {
        var dock = Scenes.Find<CharacterTabButton>()!;
        FrontWeapons.Chainsaw.SetNewItem(true);
        // Four cards are enough for an upgrade, so both badges have a reason to show and the new
        // one must win on the dock and the tab alike.
        FrontWeapons.Chainsaw.UpdateNumOfCards(4);
        Tap("Garage tab", "Front_1 tab");
        var tab = Tabs.SelectedgearTabButton!;
        Assert.Equal((true, false, true, false), (dock.HasNewTag, dock.HasUpgradeTag, tab.HasNewTag, tab.HasUpgradeTag));

        Tap("Chainsaw");
        Assert.Equal((false, true, false, true), (dock.HasNewTag, dock.HasUpgradeTag, tab.HasNewTag, tab.HasUpgradeTag));
    }

    /// <summary>
    /// With BattleHighlight unset, the first restart must leave BuildTab false and a battle button
    /// in reach. Once it is set, the next restart raises the hint and takes the duel button away,
    /// while the way into the garage stays open.
    /// </summary>
    [Fact]
    public void The_build_hint_waits_for_a_visit_without_a_mode_highlight()
    {
        Run.SkipTutorial(medals: 130);
        Run.Restart(PilotOptions.BlankGame);
        (TutorialFlags.BuildTab.value, TutorialFlags.BattleHighlight.value) = (false, false);
        Restart();
        Assert.False(TutorialFlags.BuildTab.value);
        Assert.NotNull(Sight.FindButton(Matches.BattleButton));

        TutorialFlags.BattleHighlight.value = true;
        Restart();
        Assert.True(TutorialFlags.BuildTab.value);
        Assert.Null(Sight.FindButton(Matches.DuelButton));
        Tap("Garage tab", "Front_1 tab");
    }

    [Fact]
    public void The_first_run_allows_only_the_front_weapon_one_equip_and_no_way_past_the_upgrade()
    {
        Run.Restart(PilotOptions.BlankGame);
        (TutorialFlags.FTUE_Equip.value, TutorialFlags.FTUEUpgrade.value, TutorialFlags.FTUE_PVP.value) = (false, false, false);
        // Emptied so that the chainsaw found in the loadout later can only come from the Equip tap
        // below.
        Loadout.Slot(KTPartSlot.Front_1).Clear();
        FrontWeapons.Chainsaw.UpdateNumOfCards(4);
        Restart();
        Tap("Garage tab");
        Run.Wait(2.5f);
        // Neither tap may have an effect: the body tab stays selected, and the missing Close
        // button shows that no popup opened.
        Tap("Empty Upper_1", "Slot Body");
        Assert.Same(Tabs.bodyButton, Tabs.SelectedgearTabButton);
        Assert.All(["Rookie", "Wheels_1 tab", "Special tab", "Close"], name => Assert.Null(Sight.FindButton(name)));

        Tap("Front_1 tab");
        Assert.False(GridScrolls());
        Tap("Chainsaw");
        Assert.Null(Sight.FindButton("Info"));
        // The first Equip fits the chainsaw. The second would normally remove it and Close would
        // end the popup, but both must do nothing until the upgrade is bought.
        Tap("Equip", "Info", "Equip", "Close");
        Assert.True(GearInfoPopup.Instance.isShowing);
        AssertLoadout(FrontWeapons.Chainsaw, null, WheelParts.Scout);

        Tap("Upgrade");
        Assert.True(TutorialFlags.FTUEUpgrade.value);
        Assert.False(GearInfoPopup.Instance.isShowing);
        Assert.True(GridScrolls());

        // Drags the second card upwards and compares its position after half a second, so a grid
        // that springs back counts as not scrolling.
        bool GridScrolls()
        {
            var (card, before) = (Cards[1].Entity, Cards[1].Entity.Position);
            Run.Drag(card, new Vector2(0, 150));
            Run.Wait(0.5f);
            return card.Position != before;
        }
    }
}
