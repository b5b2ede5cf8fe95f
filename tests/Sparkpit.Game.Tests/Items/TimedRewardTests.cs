/*
 * Checks rewards that come due with time by moving the host's clock instead of waiting. One timer
 * pays for whole intervals of 600 seconds, and a daily one comes due again when the local day
 * ends.
 */
namespace Sparkpit.Game.Tests.Items;

public sealed class TimedRewardTests : EngineTest
{
    private readonly TimeBasedRewardSO _timer = new() { m_Key = "Timer", m_InitialValue = "0", coolDownInterval = 600 };

    [Fact]
    public void Whole_intervals_are_paid_out_and_the_rest_keeps_running()
    {
        _timer.GetReward();
        Host.Clock.Advance(TimeSpan.FromSeconds(600));
        // Exactly 600 seconds is not yet enough; the interval must be exceeded.
        Assert.False(_timer.canGetReward);

        // The total is now 1450 seconds: two whole intervals are paid, and the 250 left over count
        // towards the next, which leaves 350 seconds, or 05:50.
        Host.Clock.Advance(TimeSpan.FromSeconds(850));
        Assert.True(_timer.canGetReward);
        Assert.Equal(("00h00m00s", "00:00"), (_timer.remainingTime, _timer.remainingTimeInMinute));

        Assert.Equal(2, _timer.GetRewardByAmount());
        Assert.Equal(0, _timer.GetRewardByAmount());
        Assert.Equal(("00h05m50s", "05:50"), (_timer.remainingTime, _timer.remainingTimeInMinute));
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    [InlineData("9000000000000000000")]
    public void A_damaged_time_is_due_at_once_with_one_warning(string stored)
    {
        _timer.value = stored;

        Assert.True(_timer.canGetReward);
        Assert.True(_timer.GetRewardByAmount() > 0);
        Assert.False(_timer.canGetReward);
        Assert.Equal(LogLevel.Warning, Assert.Single(TakeLog()).Level);
    }

    [Fact]
    public void A_daily_reward_is_taken_again_when_the_day_ends()
    {
        var daily =
            new DayBasedRewardSO { m_Key = "Daily", m_InitialValue = "0", coolDownIntervalPPref = new() { m_Key = "DailyWait" } };
        // Subtracting the time of day goes back to midnight, so the clock lands on 10:00:00.5
        // tomorrow. The half second keeps the count away from the edge of a whole second.
        Host.Clock.Advance(TimeSpan.FromHours(34) + TimeSpan.FromSeconds(0.5) - Time.LocalNow.TimeOfDay);
        var taker = new UpdateTimeBasedRewardSO { timeBasedRewardSO = daily };
        var taken = 0;
        taker.OnGetReward.Add(() => taken++);
        Entity.Spawn("Taker").Add(taker);
        Step(3);
        Assert.Equal((1, 50_398), (taken, daily.CoolDownInterval));

        // Fourteen more hours lead just past midnight.
        Host.Clock.Advance(TimeSpan.FromHours(14));
        Step(3);
        Assert.Equal(2, taken);
    }
}
