/*
 * Keeps Battle tickets filled through two paths that share one counter and one timed reward. A
 * routine checks each frame and adds what the timer has earned, up to the maximum; a listener
 * calls GetReward when a full counter loses its first ticket.
 */
namespace Sparkpit.PvP;

/// <summary>Tops up the tickets that Battle mode asks for: one for each interval, also while the game is closed.</summary>
public sealed class BattleModeTicketManager : Component
{
    [Authored] public RangePPrefIntProgressSO m_TicketCountProgressVariable = null!;
    [Authored] public TimeBasedRewardSO m_TimeToRefillTicket = null!;

    public RangeProgress<int> ticketProgress => m_TicketCountProgressVariable.rangeProgress;

    public int ticketCount => ticketProgress.value;

    public int maxTicketCount => ticketProgress.maxValue;

    protected override void OnStart()
    {
        ticketProgress.onValueChanged += OnCountChanged;
        StartRoutine(Refill());
    }

    protected override void OnDestroy() => ticketProgress.onValueChanged -= OnCountChanged;

    private void OnCountChanged(ValueDataChanged<int> change)
    {
        // With a maximum of 5, going from 5 to 4 matches, but 4 to 3 or a refill does not.
        if (change.oldValue == maxTicketCount && change.newValue == maxTicketCount - 1)
        {
            m_TimeToRefillTicket.GetReward();
        }
    }

    private IEnumerator<Wait> Refill()
    {
        while (true)
        {
            if (ticketCount < maxTicketCount && m_TimeToRefillTicket.canGetReward)
            {
                // Added as long, so a large reward cannot overflow int before the clamp.
                var total = (long)m_TimeToRefillTicket.GetRewardByAmount() + ticketCount;
                ticketProgress.value = (int)Math.Clamp(total, ticketProgress.minValue, maxTicketCount);
            }

            yield return Wait.NextFrame;
        }
    }
}
