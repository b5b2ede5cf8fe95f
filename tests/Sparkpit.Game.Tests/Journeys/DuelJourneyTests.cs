/*
 * Plays one-against-one duels and checks that their result is booked once, however the game ends.
 * The constructor skips the tutorial and notes the standing in _before, with which the tests
 * compare. Most force a knockout by setting a robot's health to 0, then leave by the result
 * screen, a restart or the surrender dialog. The kill tests replay PlayDuel through the helpers of
 * JourneyTest and reduce each standing to a letter with Outcome.
 */
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class DuelJourneyTests : JourneyTest
{
    private readonly Standing _before;

    public DuelJourneyTests()
    {
        // A loss costs 12 medals, so this is just enough to pay for one in full.
        Run.SkipTutorial(medals: 12);
        _before = Standing.Now;
    }

    [Theory]
    [InlineData(true, false, 50)]
    [InlineData(true, true, 100)]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 50)]
    public void A_knockout_pays_or_costs_and_an_advert_doubles_or_refunds_the_coins(bool wins, bool watches, int coins)
    {
        Enter(Matches.DuelButton);
        (wins ? Matches.Foes.Single() : Matches.Player!).Health = 0;
        Run.WaitForButton("Continue");
        Run.Wait(1);
        if (watches)
        {
            Run.Tap(Scenes.Find<KTPvPGameOverUI>()!.m_GetMoneyButton.Entity);
        }

        Run.Tap(watches ? "Finish advert" : "Continue");

        AssertKept(wins ? _before.Plus(coins, medals: 30, won: 1, streak: 1) : _before.Plus(coins, medals: -12, lost: 1));
    }

    [Theory]
    [InlineData(2e6f, true)]
    [InlineData(1e6f, false)]
    public void When_the_time_is_up_the_healthier_robot_wins_and_a_draw_is_lost(float myHealth, bool wins)
    {
        ArenaTable.Scrapyard.m_ModeConfigs[Mode.Normal] = new(0, 2);
        Enter(Matches.DuelButton);
        (Matches.Player!.MaxHealth, Matches.Foes.Single().MaxHealth) = (myHealth, 1e6f);
        Run.WaitForButton("Continue");
        Assert.True(((KTPvPMatch)Scenes.Find<KTPvPMatchManager>()!.GetCurrentMatchOfPlayer()!).ktEndgameData!.isTimesUp);
        Run.LeaveResult();

        AssertKept(wins ? _before.Plus(coins: 50, medals: 30, won: 1, streak: 1) : _before.Plus(medals: -12, lost: 1));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    public void Closing_the_game_on_the_result_counts_the_result(bool wins, float seconds)
    {
        Enter(Matches.DuelButton);
        (wins ? Matches.Foes.Single() : Matches.Player!).Health = 0;
        Run.WaitForButton("Continue");
        // The wait is 0 or 1 second, so the result must already be saved when its button appears,
        // without Continue being tapped.
        Run.Wait(seconds);
        Restart();

        AssertKept(wins ? _before.Plus(coins: 50, medals: 30, won: 1, streak: 1) : _before.Plus(medals: -12, lost: 1));
    }

    [Theory]
    [InlineData(true, "^n+l+w+$")]
    [InlineData(false, "^n+l+$")]
    public void A_kill_at_any_moment_of_a_fight_counts_it_once_and_as_a_loss_until_it_is_won(bool wins, string order)
    {
        var found = KillAfterEachCommit(() => PlayDuel(wins), () => Outcome(Standing.Now));

        Assert.Matches(order, string.Concat(found));
        Restart();
        Assert.Equal(wins ? 'w' : 'l', Outcome(Standing.Now));
    }

    [Theory]
    [InlineData(true, "nlw")]
    [InlineData(false, "nl")]
    public void A_kill_at_any_step_on_the_disk_of_a_fight_keeps_no_result_or_the_loss_or_the_win(bool wins, string allowed)
    {
        var found = KillAtEachDiskStep(() => PlayDuel(wins), () => Outcome(Standing.Now));

        // A cut-off write may fall back to an earlier state, so any allowed letter will do here.
        // Only the last run, which was not cut off, must show the final result.
        Assert.All(found, outcome => Assert.Contains(outcome, allowed));
        Assert.Equal(allowed[^1], found[^1]);
        // The lower bound proves that the disk steps were really hit, as a play without any would
        // give a single outcome.
        Assert.InRange(found.Count, 20, 1000);
    }

    [Fact]
    public void Closing_the_game_mid_fight_counts_as_the_loss_that_leaving_does()
    {
        Enter(Matches.DuelButton);
        Run.Wait(3);
        Restart();

        AssertKept(_before.Plus(medals: -12, lost: 1));
    }

    [Fact]
    public void Closing_the_game_on_the_third_win_keeps_the_pack()
    {
        WinStreak.Wins.value = 2;
        Enter(Matches.DuelButton);
        Matches.Foes.Single().Health = 0;
        Run.WaitForButton("Continue");
        Restart();

        // The third win completes the streak, which then returns to its value in _before, so no
        // streak is added. The pack brings 120 coins and the 11 cards.
        AssertKept(_before.Plus(coins: 50 + 120, medals: 30, won: 1, cards: 11));
    }

    [Fact]
    public void Surrender_asks_first_and_is_then_a_loss()
    {
        Enter(Matches.DuelButton);
        Run.Tap("Surrender");
        // Positive means to stay, so the fight goes on. GiveUp opens the dialog again and chooses
        // Negative, which leaves.
        Run.Tap("Positive");
        Assert.False(Matches.Player!.IsDead);
        GiveUp();

        AssertKept(_before.Plus(medals: -12, lost: 1));
    }

    [Fact]
    public void The_third_win_brings_the_arenas_first_pack()
    {
        WinStreak.Wins.value = 2;
        Enter(Matches.DuelButton);
        Sparring.FinishAt(rank: 1);
        Run.LeaveResult();

        AssertKept(_before.Plus(coins: 50 + 120, medals: 30, won: 1, cards: 11));
    }

    [Fact]
    public void Robots_that_are_all_stuck_are_put_back_as_hurt_as_they_were_and_fight_on()
    {
        Enter(Matches.DuelButton);
        var (player, foe, resets) = (Matches.Player!, Matches.Foes.Single(), new BusRecorder(KTPvPEventCode.OnResetBots));
        // Half health is the mark by which a reset that heals would be noticed.
        player.Health /= 2;
        foreach (var robot in (KTRobot[])[player, foe])
        {
            // Lying on their backs and held out of the physics, the robots cannot free themselves,
            // so only the reset can end this.
            robot.ChassisInstanceTransform!.Rotation = Quaternion.Euler(0, 0, 180);
            robot.ChassisInstance!.rb.IsKinematic = true;
        }

        Run.WaitUntil(() => resets.Take().Count > 0, timeout: 20);
        Assert.Equal(player.MaxHealth / 2, player.Health);
        // Damage to the foe proves that the robots can move and hit again after the reset.
        Run.Fight(until: () => foe.Health < foe.MaxHealth);
        Assert.True(foe.Health < foe.MaxHealth);
        Sparring.FinishAt(rank: 1);
        Run.LeaveResult();

        AssertKept(_before.Plus(coins: 50, medals: 30, won: 1, streak: 1));
    }

    private void PlayDuel(bool wins)
    {
        Enter(Matches.DuelButton);
        (wins ? Matches.Foes.Single() : Matches.Player!).Health = 0;
        Run.LeaveResult();
        // Waiting for the main screen keeps the booking that follows the result inside the play,
        // so that the kill tests cover it as well.
        Run.WaitUntil(() => Matches.IsHome);
    }

    /// <summary>None yet, lost, won, or something else.</summary>
    private char Outcome(Standing standing) =>
        standing == _before ? 'n'
        : standing == _before.Plus(medals: -12, lost: 1) ? 'l'
        : standing == _before.Plus(coins: 50, medals: 30, won: 1, streak: 1) ? 'w'
        : '?';
}
