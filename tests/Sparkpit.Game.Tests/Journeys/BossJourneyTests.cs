/*
 * Plays the boss fights from the map: fighting, losing, winning, the prize show, claiming, and
 * being killed in between. Tests open the map with OpenMap, enter a fight and force its result,
 * while Beat skips ahead by advancing the map without fighting. Results are read from the
 * standing, the unlocked chassis and the analytics journal. Several tests restart or kill the game
 * on purpose, since a prize must survive that and be paid only once.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class BossJourneyTests : JourneyTest
{
    public BossJourneyTests() => Run.SkipTutorial(medals: 60);

    private static bool IsMapOpen => Sight.IsVisible(Scenes.Find<BossMapUI>()!.Entity);

    [Fact]
    public void The_first_boss_is_weakened_lost_to_beaten_and_then_fought_with()
    {
        var before = Standing.Now;
        OpenMap();
        Enter("Fight");
        // The first boss has 60 percent of the health in its stats. The next one, fought at the
        // end, has the full amount.
        Assert.Equal(0.6f * Bosses.BossStats.stats.GetHealth().value, Matches.Foes.Single().MaxHealth, 0.01);
        Matches.Player!.Health = 0;
        Run.LeaveResult();
        Assert.False(BossChassis.Binjaw.IsUnlocked());

        Enter("Fight");
        Sparring.FinishAt(rank: 1);
        Run.LeaveResult();
        // The standing was noted before both fights, so it includes the loss, which cost neither
        // coins nor medals.
        AssertKept(before.Plus(coins: 150, won: 1, lost: 1, cards: 4));
        Assert.True(BossChassis.Binjaw.IsUnlocked());

        GearSaver.Instance.EquipGear(BossChassis.Binjaw, KTPartSlot.Body);
        // AssertKept has restarted the game, so the map must be opened again. After a lost or won
        // fight it is already there.
        OpenMap();
        Enter("Fight");
        var (player, boss) = (Matches.Player!, Matches.Foes.Single());
        Assert.Equal(
            [BossChassis.Binjaw, BossChassis.Tusker], [player.ChassisInstance!.ChassisSO, boss.ChassisInstance!.ChassisSO]);
        Assert.Equal(Bosses.BossStats.stats.GetHealth().value, boss.MaxHealth);
    }

    [Theory]
    [InlineData(0, 150, 4)]
    [InlineData(2, 350, 10)]
    [InlineData(8, 4000, 5)]
    public void A_boss_and_a_chapters_last_gives_its_own_chassis_and_prize(int index, int coins, int cards)
    {
        Beat(bosses: index);
        var before = Standing.Now;
        OpenMap();
        Enter("Fight");
        Sparring.FinishAt(rank: 1);
        // This tap goes only as far as the prize show. LeaveResult is not used here, because the
        // show must be inspected before its crate is unpacked.
        Run.Tap("Continue", timeout: 30);

        // The crate that the show drops is the pack that then waits on the map, and the only one in sight.
        var show = Scenes.Find<UnlockBossScene>()!;
        var crate = show.specialBotModel;
        // The win has already moved the map on, so the boss just beaten is now the previous one.
        Assert.StartsWith($"{Bosses.Map.previousBossSO!.MapPackType} ", crate.Entity.Name, StringComparison.Ordinal);
        Assert.Equal(
            [Bosses.Map.previousBossSO.MapPackType],
            show.crates.Where(shown => shown.Value.packModel.ActiveInScene).Select(shown => shown.Key));
        Run.UnpackUntil(() => Matches.IsHome);

        AssertKept(before.Plus(coins, won: 1, cards: cards));
        // Compared in order: after index 2, exactly the first three chassis must be unlocked.
        Assert.Equal(BossChassis.All.Take(index + 1), BossChassis.All.Where(chassis => chassis.IsUnlocked()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_after_a_win_loses_no_prize_and_pays_none_twice(bool hasContinued)
    {
        var before = Standing.Now;
        OpenMap();
        Enter("Fight");
        Sparring.FinishAt(rank: 1);
        Run.WaitForButton("Continue");
        // The kill comes either on the result screen or just after it was confirmed. The prize is
        // the same 150 coins and 4 cards in both cases.
        if (hasContinued)
        {
            Run.Tap("Continue");
        }

        KillAndRestart();

        AssertKept(before.Plus(coins: 150, won: 1, cards: 4));
        Assert.True(BossChassis.Binjaw.IsUnlocked());
    }

    [Fact]
    public void Killing_the_game_in_a_boss_fight_books_it_as_leaving_through_the_dialog_would()
    {
        var (start, before) = (SaveFiles(), Standing.Now);
        (Standing, string) LeaveBy(Action leaving)
        {
            StartFrom(start);
            OpenMap();
            Enter("Fight");
            Run.Wait(0.5f);
            leaving();
            Run.WaitUntil(() => Matches.IsHome, timeout: 30);
            // Single demands one failure in the journal, so the second way of leaving passes only
            // if the report of the first is no longer there.
            return (Standing.Now, Assert.Single(Reported("BossFight"), id => id.Contains(":Fail:", StringComparison.Ordinal)));
        }

        var killed = LeaveBy(KillAndRestart);
        var surrendered = LeaveBy(GiveUp);

        Assert.Equal(surrendered, killed);
        Assert.Equal(before.Plus(lost: 1), killed.Item1);
        Assert.StartsWith("BossFight:Junk Barons:Boss1:Fail:", killed.Item2, StringComparison.Ordinal);
        Assert.Equal(1, ArenaTable.Scrapyard.totalNumOfLostMatches_Others);
        Assert.False(BossChassis.Binjaw.IsUnlocked());
    }

    [Fact]
    public void A_claim_is_granted_once_even_if_the_game_is_killed_while_it_unpacks()
    {
        // The boss is beaten but its reward is left unclaimed, so the map offers a claim. The
        // cards and gems are counted after the restart in Beat.
        Beat(bosses: 1, claimed: false);
        var (cards, gems) = (PartCards, Currencies.Gems.value);
        OpenMap();
        Run.Tap("Claim");
        KillAndRestart();
        OpenMap();

        Assert.Null(Sight.FindButton("Claim"));
        Assert.Equal(cards + 12, PartCards);
        // Only a lower bound is checked for the gems, while the cards must match exactly.
        Assert.True(Currencies.Gems.value >= gems + 5);
    }

    [Fact]
    public void The_map_comes_back_after_an_unpack_only_if_it_was_open_and_offers_no_fight_in_later_chapters()
    {
        OpenMap();
        Enter("Fight");
        Sparring.FinishAt(rank: 1);
        Run.LeaveResult();
        Run.Tap("Claim");
        Assert.False(IsMapOpen);
        Run.UnpackUntil(() => IsMapOpen);
        Run.Tap("Next chapter");
        Assert.Null(Sight.FindButton("Fight"));

        // The event closes the map without a tap. The pack granted next is therefore opened with
        // no map to come back to.
        GameEventHandler.Invoke(BossFightEventCode.OnBossMapClosed);
        var unpacked = new BusRecorder(UnpackEventCode.OnUnpackDone);
        ArenaTable.Scrapyard.ScriptedGachaBoxes!.GrantReward();
        Run.UnpackUntil(() => unpacked.Take().Count > 0);
        Assert.False(IsMapOpen);
    }

    [Fact]
    public void Reports_say_who_has_the_advantage_in_any_language()
    {
        Beat(bosses: 2);
        // The manager is called directly, without a fight. Two bosses are beaten, so both reports
        // name the third, and the exact list shows that Beat itself reported nothing under this
        // name.
        BossFightManager.Instance.OnSelectCurrentBoss();
        BossFightManager.Instance.DefeatCurrentBoss();

        Assert.Equal(
            ["BossFight:Junk Barons:Boss3:Start:Opponent Advantage", "BossFight:Junk Barons:Boss3:Complete:Opponent Advantage"],
            Reported("BossFight"));
    }

    [Fact]
    public void A_card_that_is_used_again_keeps_neither_the_hand_nor_a_reward_of_its_last_boss()
    {
        OpenMap();
        var card = Assert.Single(Scenes.FindAll<BossInfoNode>(), node => node._handFTUE.Active);
        var later = Bosses.Map.Bosses.ElementAt(1);
        Assert.True(card.slot2.Entity.Active);
        // The card shows two rewards at first. Taking the general items from the later boss leaves
        // one, so Setup must switch the second slot off and not merely fill the first.
        later.bossMapRewardGroupInfo.generalItems = null;

        card.Setup(later);

        Assert.Equal((false, true, false), (card._handFTUE.Active, card.slot1.Entity.Active, card.slot2.Entity.Active));
    }

    private void OpenMap() => Run.Tap("Boss");

    private void Beat(int bosses, bool claimed = true)
    {
        foreach (var boss in Bosses.Map.Bosses.Take(bosses))
        {
            Bosses.Map.Advance();
            boss.IsClaimed = claimed;
        }

        // The restart makes the game come up from the saved progress, and leaves the player at
        // home for the next tap.
        Restart();
    }
}
