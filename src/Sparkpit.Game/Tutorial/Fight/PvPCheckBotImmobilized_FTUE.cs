using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Tutorial;

/// <summary>Watches the player alone, so that the first fight is never reset.</summary>
public sealed class PvPCheckBotImmobilized_FTUE : PvPCheckBotImmobilized
{
    protected override void HandleCompetitorJoined(object[] parameters)
    {
        if (parameters is [KTRobot { IsLocal: true }, ..])
        {
            base.HandleCompetitorJoined(parameters);
        }
    }
}
