/*
 * Builds one entity that holds the analytics manager, its services and the emitters, and hands
 * each the shared records it works with. Managers.Game adds the result to the game's kept-alive
 * tree. The emitters' own counters are saved variables defined by Count.
 */
using Sparkpit.Analytics;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Startup;

/// <summary>The analytics services and the emitters that feed them: one of each, from start-up to the end of the run.</summary>
public static class AnalyticsSetup
{
    public static PPrefDatetimeVariable InstalledAt =>
        Assets.Define<PPrefDatetimeVariable>(time => time.m_Key = "AppInstalledTime");

    public static Entity Build()
    {
        var root = new Entity("Analytics");
        root.Add(new DateTimeUtils { pprefAppInstalledTime = InstalledAt });
        // Add returns the component it was given, so the manager lists the very services that sit
        // on this entity. As arguments are evaluated first, both services are added before the
        // manager itself.
        root.Add(new KTAnalyticsManager
        {
            services =
            [
                root.Add(new KTGameAnalyticsService()),
                root.Add(new KTFirebaseAnalyticsService { m_TrophyRoadSO = Road.Trophies }),
            ],
        });
        root.Add(new EconomyAnalyticsEventEmitter());
        root.Add(new KTGeneralAnalyticsEventEmitter());
        root.Add(new KTGachaItemAnalyticsEventEmitter { m_PartInventorySOs = PartManagers.Normal });
        root.Add(new TrophyRoadAnalyticsEmitter { m_TrophyRoadSO = Road.Trophies });
        root.Add(new ProgressAnalyticsEmitter
        {
            requiredNumOfMedalsToUnlockVariable = ModeGates.BattleMedals,
            highestAchievedMedalsVariable = ArenaTable.HighestMedals,
            playerName = Contestants.PlayerName,
            tournament = ArenaTable.Tournament,
        });
        root.Add(new PVPAnalyticsEmitter
        {
            playerRobotStatsSO = RobotTemplates.PlayerStats,
            rpsCalculatorSO = Matchmaking.RelativePower,
            _tournamentSO = ArenaTable.Tournament,
            _currentChosenModeVariable = ArenaTable.ChosenMode,
            _pprefTotalMatch = Count("TotalMatches"),
            pprefPlayerKillNumber = Count("Kills"),
            pprefWinStreak = Count("DuelWinStreak"),
            pprefLoseStreak = Count("DuelLoseStreak"),
            pprefWinStreakBattleMode = Count("BattleWinStreak"),
            pprefLoseStreakBattleMode = Count("BattleLoseStreak"),
        });
        return root;
    }

    /// <summary>
    /// The name makes both the asset's name and the saved key: "Kills" becomes "Analytics Kills"
    /// and "AnalyticsKills". Renaming a counter therefore starts it afresh under a new key.
    /// </summary>
    private static PPrefIntVariable Count(string name) =>
        Assets.Define<PPrefIntVariable>($"Analytics {name}", count => count.m_Key = $"Analytics{name}");
}
