using KTAnalyticsEvents;
using Sparkpit.Arenas;
using Sparkpit.PvP;

namespace Sparkpit.Analytics;

/// <summary>The words that every report about a match uses.</summary>
public static class MatchReport
{
    /// <summary>Empty while there is no stage.</summary>
    public static string StageName => Scenes.Find<KTFightingStage>()?.Entity.Name.Replace(Copier.CopySuffix, "") ?? "";

    public static string ModeWord(Mode mode) => mode switch
    {
        Mode.Normal => "SinglePvP",
        Mode.Boss => "BossFight",
        _ => "BattlePvP",
    };

    /// <summary>Reports that the player put the game away during a step of a match.</summary>
    public static void LogQuitCheck(Mode mode, string mainPhase, string subPhase) =>
        PVPEvent.LogQuitCheck(KTAnalyticsManager.Instance, ModeWord(mode), StageName, mainPhase, subPhase);
}
