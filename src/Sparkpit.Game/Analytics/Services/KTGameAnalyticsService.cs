/*
 * Turns the game's reports into calls on the shared analytics client. Resources, adverts,
 * purchases and tutorial progress have event kinds of their own; the other reports become design
 * events, whose colon-separated ids are written by Design. The class holds no state in memory, and
 * only Owned leaves marks in SettingsStore, to keep from repeating itself.
 */
using KTAnalyticsEvents;
using static Sparkpit.Analytics.IAnalyticsClient;

namespace Sparkpit.Analytics;

/// <summary>The game's analytics vocabulary: one event for each report. Arenas and steps go out counted from 1.</summary>
public sealed class KTGameAnalyticsService : AnalyticsService, ResourceEvent.ILogger, AdEvents.ILogger, IAPEvent.ILogger,
    FightingEvent.ILogger, PVPEvent.ILogger, FTUEEvent.ILogger, UpgradableEvent.ILogger, TrophyRoadEvent.ILogger,
    BossEvent.ILogger, BoxEvent.ILogger
{
    private const string AdvertSdk = "VantorAds";

    private static IAnalyticsClient Client => AnalyticsJournal.Shared;

    /// <summary>
    /// A location without an arm here is reported as "None" instead of throwing, so a new one needs
    /// its own line to be told apart in the reports.
    /// </summary>
    public static string ToGAAdsLocation(AdsLocation location) => location switch
    {
        AdsLocation.RVFreeBoxIAPShop => "RV:FreeBox:IAPShop",
        AdsLocation.RVFreeBoxMainScreen => "RV:FreeBox:MainScreen",
        AdsLocation.RVFreeMoneyMainScreen => "RV:FreeMoney:MainScreen",
        AdsLocation.RVFreeMoneyPVPChooseArena => "RV:FreeMoney:PVPChooseArena",
        AdsLocation.RV_PVPEndingVictory_DoubleMoney => "RV:PvPEnding:Victory_DoubleMoney",
        AdsLocation.RV_PVPEndingDefeated_GetBackMoney => "RV:PvPEnding:Defeated_GetBackMoney",
        _ => "None",
    };

    /// <summary>
    /// The direction is carried by the flow, Sink for spending and Source for gaining, and the
    /// amount is passed on as it comes.
    /// </summary>
    public void ConsumeResource(string itemType, string itemId, string resourceCurrency, float amount) =>
        Client.NewResourceEvent(Flow.Sink, resourceCurrency, amount, itemType, itemId);

    public void AcquireResource(string itemType, string itemId, string resourceCurrency, float amount) =>
        Client.NewResourceEvent(Flow.Source, resourceCurrency, amount, itemType, itemId);

    public void InterstitialAdShowed(AdsLocation location, List<string> parameters) =>
        Client.NewAdEvent(AdAction.Show, AdKind.Interstitial, AdvertSdk, ToGAAdsLocation(location));

    /// <summary>
    /// Counts rewards received, whereas the interstitial report above counts showings.
    /// </summary>
    public void RewardedAdCompleted(AdsLocation location, List<string> parameters) =>
        Client.NewAdEvent(AdAction.RewardReceived, AdKind.RewardedVideo, AdvertSdk, ToGAAdsLocation(location));

    public void IAPPurchaseComplete(
        string currency, int amount, string itemType, string itemId, string cartType, Dictionary<string, object>? parameters) =>
        Client.NewBusinessEvent(currency, amount, itemType, itemId, cartType);

    public void CustomIAPPurchaseComplete(string productName, string type) => Design($"AppPurchased:{productName}:{type}");

    /// <summary>
    /// Both indexes count from 0 and the count goes out as it is: form 0, skill 1 and count 3 give
    /// "SSkill:Form_1:SSkill_2:3".
    /// </summary>
    public void LogSkillPerformedCount(int formIndex, int skillIndex, int count) =>
        Design($"SSkill:Form_{formIndex + 1}:SSkill_{skillIndex + 1}:{count}");

    /// <summary>
    /// Arena 0 unlocked on day 5 gives "UnlockPvP:1:5".
    /// </summary>
    public void UnlockPVP(int arena, int daysSinceInstall) => Design($"UnlockPvP:{arena + 1}:{daysSinceInstall}");

    public void UnlockBattlePvP(int daysSinceInstall) => Design($"UnlockBattlePvP:{daysSinceInstall}");

    public void Match(int count, int daysSinceInstall) => Design($"Match:{count}:{daysSinceInstall}");

    /// <summary>
    /// Arena 0 with 2 times played ends the id in "Arena 1:Times_2". The id has the same shape as
    /// in LogPVPVictoryOrDefeated, so the statuses must differ for the two to stay apart.
    /// </summary>
    public void LogPVPStatus(string status, int arena, int timesPlayed) =>
        Design($"PvP:{status}:Arena {arena + 1}:Times_{timesPlayed}");

    /// <summary>
    /// The time goes along as the event's value and not in the id, so that rounds of different
    /// lengths still fall under the same id.
    /// </summary>
    public void LogSinglePVP(string status, int arena, string stageName, int timesPlayed, int timeEndRound) =>
        Design($"SinglePvP:{status}:{arena + 1}:Stage_{stageName}:Times_{timesPlayed}", timeEndRound);

    public void LogPVPVictoryOrDefeated(string status, int arena, int timesPlayed, int timeEndRound) =>
        Design($"PvP:{status}:Arena {arena + 1}:Times_{timesPlayed}", timeEndRound);

    /// <summary>The arena comes counted from 1 already.</summary>
    public void LogBattleInteraction(int arena, int playerTop, int times, int interactionMilestones) =>
        Design($"BattleInteractionTime:{arena}:Top_{playerTop}:Times_{times}:{interactionMilestones}");

    /// <summary>
    /// The arena counts from 0 here, unlike in the two battle reports that take it counted from 1;
    /// passing one of those numbers would shift the arena by one.
    /// </summary>
    public void LogPVPPlayerKillBattleMode(int arena, string stageName, int killerNumber, int timeEndRound) =>
        Design($"BattlePvP_Top1:{arena + 1}:Stage_{stageName}:Kill_{killerNumber}", timeEndRound);

    /// <summary>
    /// Profile and advantage share one segment, joined by an underscore, so the id has three levels
    /// and not four.
    /// </summary>
    public void LogAIProfile(string profileName, string advantageState, string status) =>
        Design($"AIProfile:{profileName}_{advantageState}:{status}");

    public void Ranking(int rank, int daysSinceInstall) => Design($"Ranking:{rank}:{daysSinceInstall}");

    /// <summary>
    /// The dollar sign is needed though nothing is filled in: a plain string does not convert to
    /// the FormattableString that Design takes.
    /// </summary>
    public void PlayWithoutAttack() => Design($"PlayWithNoAttack");

    public void LogPlayWithBoss(string bossName) => Design($"PlayerWithBoss:{bossName}");

    public void LogPVPBotDeadth(string mode, string stageName, string whoDie, string causeOfDeath) =>
        Design($"BotDeath:{mode}:Stage_{stageName}:{whoDie}:{causeOfDeath}");

    public void LogQuitCheck(string mode, string stageName, string mainPhase, string subPhase) =>
        Design($"QuitCheck:{mode}:Stage_{stageName}:{mainPhase}:{subPhase}");

    /// <summary>The arena comes counted from 1 already.</summary>
    public void LogBattleStatus(string status, int arena, string stageName, int time, float timePlayed) =>
        Design($"BattlePvP:{status}:{arena}:Stage_{stageName}:Times_{time}", timePlayed);

    /// <summary>
    /// Status 0 is a start, and any other number counts as a completion.
    /// </summary>
    public void LogFTUEEvent(int status, string type, string step) =>
        Client.NewProgressionEvent(status == 0 ? Progress.Start : Progress.Complete, "FTUE", type);

    /// <summary>
    /// Step 0 goes out as "UpgradeStep_1".
    /// </summary>
    public void Upgrade(string type, string name, int formIndex, int upgradeStepIndex) =>
        Design($"Upgrade:{name}:UpgradeStep_{upgradeStepIndex + 1}");

    /// <summary>Once for each part and status.</summary>
    public void Owned(string name, string status, int count, int daysSinceInstall)
    {
        // The key is made of name and status, so a part is reported again when its status changes,
        // but not when only its count does.
        if (!SettingsStore.Has(name + status))
        {
            // The id leaves the name out, so different parts with the same status, count and day
            // add up under one event.
            Design($"Owned:{status}:{count}:{daysSinceInstall}");
            SettingsStore.SetString(name + status, "");
        }
    }

    /// <summary>
    /// Sends the milestone's own amount, where KTFirebaseAnalyticsService turns it into a place on
    /// the road.
    /// </summary>
    public void ReachMilestone(int milestone, int daysSinceInstall) => Design($"TrophyRoad:{milestone}:{daysSinceInstall}");

    public void LogBossFight(string status, string chappterName, int bossID, string overallScore) =>
        Design($"BossFight:{chappterName}:Boss{bossID}:{status}:{overallScore}");

    public void LogOpenBox(int arenaIndex, int boxNumber) => Design($"OpenBox:{arenaIndex}:Box_{boxNumber}");

    // Streaks and custom events have no place in this vocabulary; nor have clicks and features, whose loggers it lacks.
    public void Streak(string status, int count) { }

    public override void SendEventLog(string eventKey, Dictionary<string, object> additionData) { }

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until Invariant fills them in.
    /// With a string parameter they would already have been written in the device's culture, and
    /// one event could split into several ids.
    /// </summary>
    private static void Design(FormattableString id, float? value = null) =>
        Client.NewDesignEvent(FormattableString.Invariant(id), value);
}
