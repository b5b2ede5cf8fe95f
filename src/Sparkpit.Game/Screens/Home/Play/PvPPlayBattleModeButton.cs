/*
 * Drives the battle button from two conditions: the mode must be unlocked and at least one ticket
 * must be held. UpdateView redraws everything from the current values, so it can run at any time
 * and in any order. It is also called for each change of the ticket count, between OnStart and
 * OnDestroy.
 */
using System.Globalization;
using Sparkpit.PvP;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Starts a battle, for a player who holds a ticket. The ticket is not spent.</summary>
public class PvPPlayBattleModeButton : GatedPlayButton
{
    /// <summary>Sprite 0 while playable, otherwise 1.</summary>
    [Authored] public SpriteSwitcher m_SpriteSwitcher = null!;

    /// <summary>Shown while unlocked: the tickets held.</summary>
    [Authored] public LocalizedLabel m_LocalizeParamsManager = null!;

    /// <summary>Shown while locked: the medals needed.</summary>
    [Authored] public LocalizedLabel unlockAtLocalizeParamsManager = null!;
    [Authored] public RangePPrefIntProgressSO m_TicketCountProgressVariable = null!;
    [Authored] public PPrefBoolVariable? _pPrefBoolFTUEBattleRoyal;

    public override Mode mode => Mode.Battle;

    protected override FTUEEventCode HighlightEvent => FTUEEventCode.OnRoyalModeFTUE;

    protected override PPrefBoolVariable? HighlightFlag => _pPrefBoolFTUEBattleRoyal;

    private RangeProgress<int> Tickets => m_TicketCountProgressVariable.rangeProgress;

    protected override void OnStart()
    {
        base.OnStart();
        Tickets.onValueChanged += OnTicketsChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Mirrors the subscription in OnStart, so that the ticket variable does not go on calling
        // a destroyed button.
        Tickets.onValueChanged -= OnTicketsChanged;
    }

    protected override void UpdateView()
    {
        // Unlocked with 0 tickets gives false: the button is off and shows sprite 1, yet the
        // ticket count stays visible, because that depends on IsUnlocked alone.
        var playable = IsUnlocked && Tickets.value > 0;
        m_PlayButton.Interactable = playable;
        m_SpriteSwitcher.ChangeSprite(playable ? 0 : 1);
        m_LocalizeParamsManager.Entity.Active = IsUnlocked;
        m_LocalizeParamsManager.SetParameter("NumOfTickets", Tickets.value.ToString(CultureInfo.InvariantCulture));
        m_LocalizeParamsManager.SetParameter("MaxTicket", Tickets.maxValue.ToString(CultureInfo.InvariantCulture));
        unlockAtLocalizeParamsManager.Entity.Active = !IsUnlocked;
        ShowThreshold(unlockAtLocalizeParamsManager);
    }

    private void OnTicketsChanged(ValueDataChanged<int> change) => UpdateView();
}
