/*
 * Works from events rather than by polling: the start takes the total from the match's
 * contestants, and each death event moves one from alive to dead and rewrites both labels.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>How many contestants of a battle are alive, and how many dead. Other modes do without.</summary>
public class KTPvPAliveDeadStateUI : BusListener
{
    [Authored] public Label aliveTxt = null!;
    [Authored] public Label deadTxt = null!;

    private int totalBots;
    private int deadAmount;

    protected override void OnStart()
    {
        if (Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer() is not KTPvPMatch { mode: Mode.Battle } match)
        {
            Entity.Active = false;
            return;
        }

        totalBots = match.Contestants.Count;
        ShowCounts();
        Listen(KTPvPEventCode.OnAnyPlayerDied, CountDeath);
    }

    private void CountDeath()
    {
        // Capped at the total, so the alive count stops at 0: with 4 contestants, a fifth event
        // still shows 0 and 4.
        deadAmount = Math.Min(totalBots, deadAmount + 1);
        ShowCounts();
    }

    private void ShowCounts() => (aliveTxt.Text, deadTxt.Text) = ($"{totalBots - deadAmount}", $"{deadAmount}");
}
