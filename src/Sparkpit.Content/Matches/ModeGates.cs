/*
 * Defines the medals each mode asks for and the tickets that battles use. NewTicketManager joins
 * the saved ticket count to the refill timer for a scene.
 */
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>What it takes to play each mode: medals, and for a battle a ticket.</summary>
public static class ModeGates
{
    private const int MostTickets = 5;
    private const int RefillSeconds = 600;

    public static IntVariable DuelMedals => Assets.Define<IntVariable>(medals => medals.m_InitialValue = 0);

    public static IntVariable BossMedals => Assets.Define<IntVariable>(medals => medals.m_InitialValue = 60);

    public static IntVariable BattleMedals => Assets.Define<IntVariable>(medals => medals.m_InitialValue = 120);

    /// <summary>
    /// The range and the starting count share MostTickets, so a new player begins with a full 5 and
    /// raising the limit raises both.
    /// </summary>
    public static RangePPrefIntProgressSO Tickets => Assets.Define<RangePPrefIntProgressSO>(tickets =>
    {
        tickets.m_RangeVariable =
            Assets.Define<RangeIntVariable>("Ticket range", range => range.m_RangeValue = new(0, MostTickets));
        tickets.m_PersistentValue = Assets.Define<PPrefIntVariable>(
            "Ticket count", count => (count.m_Key, count.m_InitialValue) = ("Tickets", MostTickets));
    });

    /// <summary>
    /// The interval is 600 seconds, or ten minutes. The initial value is text, unlike the number in
    /// the ticket count.
    /// </summary>
    public static TimeBasedRewardSO TicketRefill => Assets.Define<TimeBasedRewardSO>(timer =>
        (timer.m_Key, timer.m_InitialValue, timer.coolDownInterval) = ("TicketRefill", "0", RefillSeconds));

    public static BattleModeTicketManager NewTicketManager() =>
        new() { m_TicketCountProgressVariable = Tickets, m_TimeToRefillTicket = TicketRefill };
}
