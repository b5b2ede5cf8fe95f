/*
 * Plays six-robot battles through the real screens and checks what they leave in the saves. A test
 * notes the standing, enters a battle, forces its outcome through health, rank or the mode's
 * settings, and returns home. AssertKept then compares coins, medals, results and cards, both at
 * once and after a restart.
 */
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class BattleJourneyTests : JourneyTest
{
    public BattleJourneyTests() => Run.SkipTutorial(medals: 120);

    private static KTPvPMatch Match => (KTPvPMatch)Scenes.Find<KTPvPMatchManager>()!.GetCurrentMatchOfPlayer()!;

    [Theory]
    [InlineData(1, 100 + 120, 60, 11)]
    [InlineData(2, 50, 30, 0)]
    [InlineData(3, 25, 15, 0)]
    [InlineData(4, 0, -6, 0)]
    [InlineData(5, 0, -12, 0)]
    [InlineData(6, 0, -12, 0)]
    public void Each_rank_has_its_reward_and_the_first_a_pack(int rank, int coins, int medals, int cards)
    {
        var before = Standing.Now;
        Enter(Matches.BattleButton);
        Sparring.FinishAt(rank);
        Run.LeaveResult();

        AssertKept(before.Plus(coins, medals, won: rank <= 3 ? 1 : 0, lost: rank <= 3 ? 0 : 1, cards: cards));
    }

    [Theory]
    [InlineData(0, 0, -12)]
    [InlineData(3, 25, 15)]
    public void Killing_the_game_in_a_battle_books_it_as_leaving_through_the_dialog_would(int knockedOut, int coins, int medals)
    {
        var (start, before) = (SaveFiles(), Standing.Now);
        Standing LeaveBy(Action leaving)
        {
            // Both ways of leaving start from the same saves, so their standings can be compared
            // directly.
            StartFrom(start);
            Enter(Matches.BattleButton);
            Matches.Foes.Take(knockedOut).ToList().ForEach(foe => foe.Health = 0);
            Run.Wait(0.5f);
            leaving();
            Run.WaitUntil(() => Matches.IsHome, timeout: 30);
            return Standing.Now;
        }

        var killed = LeaveBy(KillAndRestart);
        var surrendered = LeaveBy(GiveUp);

        Assert.Equal(surrendered, killed);
        Assert.Equal(before.Plus(coins, medals, won: knockedOut >= 3 ? 1 : 0, lost: knockedOut >= 3 ? 0 : 1), killed);
    }

    [Fact]
    public void First_place_on_a_tie_still_opens_its_pack_before_the_scene_is_left()
    {
        ArenaTable.Scrapyard.m_ModeConfigs[Mode.Battle] = new(0, 6);
        var before = Standing.Now;
        Enter(Matches.BattleButton);
        // Such health keeps anyone from being knocked out before the match ends. The player is
        // then ranked first although the recorded winner is another robot, so the pack has to
        // follow the rank.
        Matches.Foes.Append(Matches.Player!).ToList().ForEach(robot => robot.MaxHealth = 1e12f);
        Run.WaitForButton("Continue");

        Assert.Equal(1, Match.rankOfMine);
        Assert.False(Match.endgameData!.winner!.isLocal);
        var opened = new BusRecorder(UnpackEventCode.OnUnpackDone);
        Run.LeaveResult();

        Assert.Single(opened.Take());
        AssertKept(before.Plus(coins: 100 + 120, medals: 60, won: 1, cards: 11));
    }

    [Fact]
    public void The_line_up_waits_for_late_opponents_and_frees_its_pictures_afterwards()
    {
        Matchmaking.Matchmaker.m_SearchingDurationBattleMode = 20;
        Run.Tap(Matches.BattleButton);
        Run.WaitUntil(() => Scenes.FindAll<KTModelRenderer>().Count == 6, timeout: 40);
        // The pictures are collected while the line-up is still shown, because the check that they
        // were released needs them after the fight has begun.
        var pictures = Scenes.FindAll<KTModelRenderer>().ConvertAll(rig => rig.renderCamera.Target!);
        Run.WaitForFight();
        Run.Wait(0.5f);

        Assert.Equal(5, Matches.Foes.Count());
        Assert.True(Match.Contestants[^1].value!.isLocal);
        Assert.All(pictures, picture => Assert.True(picture.IsReleased));
    }
}
