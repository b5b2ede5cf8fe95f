/*
 * Defines the assets for developer mode, logging, profiling and a fixed test opponent. Each
 * property configures its asset in a callback passed to Assets.Define, drawing on the run's
 * options, the player's loadout and the part catalogues.
 */
using Nimbrel.Logging;
using Sparkpit.AI;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.DevTools;
using Sparkpit.PvP;

namespace Sparkpit.Content.Startup;

/// <summary>Developer mode and what it logs.</summary>
public static class DeveloperSettings
{
    public static GameDataSO GameData => Assets.Define<GameDataSO>(data =>
    {
        // Follows the run's options, while the log settings below are the same in either mode.
        data.m_IsDevMode = Runtime.Options.DeveloperMode;
        data.m_LogConfig = new LogConfig
        {
            m_IsEnableLogOnBuild = true,
            m_IsSaveLogFile = true,
            m_SaveStackTraceLogType = StackTraceLogType.Error | StackTraceLogType.Exception,
        };
    });

    /// <summary>Set <c>isTest</c> to meet this one opponent in every duel played with <c>--dev</c>.</summary>
    public static TestMatchMakingSO TestMatch => Assets.Define<TestMatchMakingSO>(test =>
    {
        (test.isTest, test.isFakeStats, test._AIProfile) = (false, true, Drivers.Of(DifficultyType.Medium));
        // The player's side takes its parts from the current loadout, slot by slot.
        test.playerChassisSO = Loadout.Chassis;
        test.playerFrontSO = Loadout.Slot(KTPartSlot.Front_1);
        (test.playerUpperSO_1, test.playerUpperSO_2) = (Loadout.Slot(KTPartSlot.Upper_1), Loadout.Slot(KTPartSlot.Upper_2));
        (test.playerWheelSO_1, test.playerWheelSO_2) = (Loadout.Slot(KTPartSlot.Wheels_1), Loadout.Slot(KTPartSlot.Wheels_2));
        test.playerScriptedBot = new(ChassisParts.Rookie, WheelParts.Scout, WheelParts.Scout, front: FrontWeapons.Chainsaw);
        // Copies the player's scripted bot and swaps the chassis, so both share the Scout wheels
        // and the Chainsaw. The line above must run first, or there is nothing to copy.
        test.enemyScriptedBot = test.playerScriptedBot with { chassisSO = ChassisParts.Doorstop };
    });

    public static VantorProfilerCapturingSO ProfilerCapture =>
        Assets.Define<VantorProfilerCapturingSO>(capture => capture.ExportDataPath = "Profiles");

    /// <summary>
    /// The asset takes its name from the logger's own constant, and the empty callback leaves its
    /// settings at their defaults.
    /// </summary>
    public static InternalLoggerSetting LoggerTags =>
        Assets.Define<InternalLoggerSetting>(InternalLoggerSetting.ResourceName, _ => { });
}
