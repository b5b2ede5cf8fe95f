namespace Sparkpit.DevTools;

/// <summary>Grants a battle ticket, if there is room for one.</summary>
public sealed class CheatBattleModeTicket : CheatButton
{
    [Authored] public RangePPrefIntProgressSO m_TicketCountProgressVariable = null!;

    protected override void Cheat()
    {
        var tickets = m_TicketCountProgressVariable.rangeProgress;
        tickets.value = Maths.Clamp(tickets.value + 1, tickets.minValue, tickets.maxValue);
    }
}
