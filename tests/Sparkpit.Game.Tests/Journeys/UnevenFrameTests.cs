using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Journeys;

/// <summary>Frames of any length, as a player's machine gives them, change none of the rules of a match.</summary>
public sealed class UnevenFrameTests() : JourneyTest(new PilotOptions { UnevenFrames = true })
{
    /// <summary>Seconds in single precision, as the game's clocks count them, some 100 s into a run.</summary>
    private const float Rounding = 0.001f;

    /// <summary>The player outlasts robots that cannot be destroyed, so the match runs to the end of its time.</summary>
    [Theory]
    [InlineData(Matches.DuelButton, 12, 50, 30, 1, 0)]
    [InlineData(Matches.BattleButton, 120, 100 + 120, 60, 0, 11)]
    public void A_match_fought_to_the_end_of_its_time_keeps_its_clock_its_floor_and_its_rewards(
        string button, int medalsBefore, int coins, int medals, int streak, int cards)
    {
        Run.SkipTutorial(medalsBefore);
        var before = Standing.Now;
        var (started, ended) = (float.NaN, float.NaN);
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelStart, () => started = Time.Now);
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, () => ended = Time.Now);

        Enter(button);
        Matches.Player!.MaxHealth = 2e6f;
        Matches.Foes.ToList().ForEach(foe => foe.MaxHealth = 1e6f);
        var referee = Scenes.Find<KTLevelController>()!.Entity.Add(new Referee([Matches.Player, .. Matches.Foes]));
        Run.Fight();

        Assert.Empty(referee.Escapes);
        var lasts = ArenaTable.Scrapyard.matchTime + 1;
        Assert.InRange(ended - started, lasts - Rounding, lasts + PilotRun.LongestFrame);
        Run.LeaveResult();
        AssertKept(before.Plus(coins, medals, won: 1, streak: streak, cards: cards));
    }
}
