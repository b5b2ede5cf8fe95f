using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.DevTools;

/// <summary>Reports that the opponent has left the match. Only analytics hears it: the outcome does not change.</summary>
public sealed class CheatWinPvPButton : CheatButton
{
    protected override void Cheat()
    {
        if (Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer() is { } match)
        {
            GameEventHandler.Invoke(KTPvPEventCode.OnLeaveInMiddleOfMatch, match, match.GetOpponentInfo());
        }
    }
}
