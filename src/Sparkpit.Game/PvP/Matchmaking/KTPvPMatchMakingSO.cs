/*
 * Builds an opponent in FindOpponent from a random identity, a driver profile and a robot made for
 * a target score. The target is a ratio times the best score that BestRobotSearch finds for the
 * player. Normal mode searches for that score with each candidate; Battle mode relies on
 * SetupForBattleMode having stored it, with one ratio per bot outside hand-made matches, before
 * battleBotIndex steps through the bots. After a final round the asset moves the arena on to its
 * next scripted robot and tier, which the next match then reads.
 */
using System.Diagnostics.CodeAnalysis;
using Nimbrel.PvP;
using Nimbrel.Utils;
using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>
/// Makes opponents: an identity, a driver, and a robot whose score is the player's best times a ratio. An arena's first
/// matches take ratio and driver from hand-made tiers, later ones from the table that the condition code points at.
/// </summary>
public sealed class KTPvPMatchMakingSO : PvPMatchmakingSO<KTPlayerInfo>
{
    private const int MaxAttempt = 100;

    [Authored] public float m_SearchingDurationBattleMode = 2;
    [Authored] public ModeVariable m_CurrentChosenModeVariable = null!;
    [Authored] public PlayerDatabaseSO m_PlayerDatabaseSO = null!;
    [Authored] public IntVariable m_MatchmakingDecodingNumber = null!;
    [Authored] public IntVariable m_MatchmakingDecodingNumber_Battle = null!;
    [Authored] public KTPartManagerSO chassisManagerSO = null!;
    [Authored] public KTPartManagerSO upperManagerSO = null!;
    [Authored] public KTPartManagerSO frontManagerSO = null!;
    [Authored] public KTPartManagerSO wheelManagerSO = null!;
    [Authored] public KTPartManagerSO specialBotManagerSO = null!;
    [Authored] public MatchmakingRawInputData m_MatchmakingInputArr2D_Normal = new();
    [Authored] public MatchmakingRawInputData m_MatchmakingInputArr2D_Battle = new();

    /// <summary>
    /// Holds ratios to the player's score, not scores, one per bot. It stays empty in a hand-made
    /// match, where the tier gives the ratio.
    /// </summary>
    private readonly List<float> battleBotScoreList = [];
    private readonly Subscriptions _bus = new();
    /// <summary>
    /// Worked out once per battle, so that its bots are measured against the same player score.
    /// </summary>
    private float statsScore_Player_Battle;

    /// <summary>The chassis that the last best-score search chose.</summary>
    public KTChassisSO? bestPlayerChassis { get; private set; }

    /// <summary>Which bot of a battle is made next.</summary>
    public int battleBotIndex { get; set; }

    private Mode ChosenMode => m_CurrentChosenModeVariable.value;

    /// <summary>A filter that keeps refusing is overruled in the end.</summary>
    public override KTPlayerInfo FindOpponent(PvPArenaSO arena, Predicate<KTPlayerInfo>? filter = null)
    {
        for (var attempt = 0; ; attempt++)
        {
            var profile = GetRandomAIProfile((KTPvPArenaSO)arena);
            var candidate = new KTBotInfo(GetRandomPersonalInfo(), FindRobotForOpponent((KTPvPArenaSO)arena), profile);
            // Attempts count from 0: after 100 refusals, the 101st candidate is returned whatever
            // the filter says. Without this limit, too few different avatars could loop forever.
            if (filter is null || filter(candidate) || attempt >= MaxAttempt)
            {
                return candidate;
            }
        }
    }

    /// <summary>The fixed opponent of a developer's test.</summary>
    public KTPlayerInfo FindOpponent(TestMatchMakingSO test)
    {
        var design =
            test.enemyScriptedBot.ToDesign() ?? throw new InvalidOperationException($"{test} names no chassis for the enemy.");
        var robot = design.CreateOpponentRobotStats(test.GetPlayerScore() * test.scoreMultiplier, test.isFakeStats);
        return new KTBotInfo(GetRandomPersonalInfo(), robot, test._AIProfile);
    }

    /// <summary>Draws the ratios of all the bots together, so that the strongest few can be made stronger.</summary>
    public void SetupForBattleMode(KTPvPArenaSO arena, int numOfBots)
    {
        // Reset before the check below, which reads the tier of the bot at this index.
        battleBotIndex = 0;
        statsScore_Player_Battle = FindPlayerBestChassisScore(arena);
        battleBotScoreList.Clear();
        if (IsInHardCodedMatch(arena, out _))
        {
            return;
        }

        // Drawn once and stored, so a candidate redrawn after a refusal keeps its bot's ratio.
        battleBotScoreList.AddRange(Enumerable.Range(0, numOfBots).Select(_ => GetScoreDiff(arena)));
        if (GetCurrentMatchmakingRawInput().profileSource == ProfileSource.OpponentBias)
        {
            // Descending, so the first entries are the strongest. Of 0.8, 1.1 and 0.9 with one
            // buff of 1.2, the 1.1 becomes 1.32.
            battleBotScoreList.Sort((a, b) => b.CompareTo(a));
            var buff = arena.BattleBuffInfo;
            // The + 1 makes maxValue itself possible, as the upper bound of an int range is left
            // out; Min keeps the loop inside the list.
            var buffedBotCount = Math.Min(numOfBots, Rng.Range(buff.BotNumbers.minValue, buff.BotNumbers.maxValue + 1));
            for (var i = 0; i < buffedBotCount; i++)
            {
                battleBotScoreList[i] *= buff.BuffRatio.RandomRange();
            }

            // Otherwise the strongest bots would take the lowest indexes.
            battleBotScoreList.Shuffle();
        }
    }

    /// <summary>
    /// Also sets bestPlayerChassis, which FindRobotForOpponent needs for the slot count of a
    /// designed robot.
    /// </summary>
    public float FindPlayerBestChassisScore(KTPvPArenaSO arena)
    {
        (bestPlayerChassis, var score) = new BestRobotSearch(GetCurrentMatchmakingInput(arena).scoreSource)
            .Find(chassisManagerSO, upperManagerSO, frontManagerSO, wheelManagerSO, specialBotManagerSO);
        return score;
    }

    public MatchmakingRawInput GetCurrentMatchmakingRawInput() =>
        (ChosenMode == Mode.Normal ? m_MatchmakingInputArr2D_Normal : m_MatchmakingInputArr2D_Battle)
            .At((ChosenMode == Mode.Battle ? m_MatchmakingDecodingNumber_Battle : m_MatchmakingDecodingNumber).value);

    public MatchmakingInput GetCurrentMatchmakingInput(KTPvPArenaSO arena)
    {
        var raw = GetCurrentMatchmakingRawInput();
        return new MatchmakingInput(raw.scoreSource, FindProfileTableFromSource(raw.profileSource, arena));
    }

    /// <summary>
    /// In Battle mode the answer depends on battleBotIndex, as each bot can have its own tier. The
    /// tier is non-null whenever this returns true.
    /// </summary>
    public bool IsInHardCodedMatch(KTPvPArenaSO arena, [NotNullWhen(true)] out PvPTier? tier)
    {
        tier = !arena.IsInHardCodedPhase(ChosenMode) ? null
            : ChosenMode == Mode.Normal ? AtOrLast(arena.HardCodedInput.Tiers, arena.CurrentTierIndex)
            : AtOrLast(arena.HardCodedBattleInput, arena.CurrentBattleTierIndex).GetPvPBattleTier(battleBotIndex).PvPTier;
        return tier is not null;
    }

    /// <summary>The opponent's score as a multiple of the player's.</summary>
    public float GetScoreDiff(KTPvPArenaSO arena) =>
        (IsInHardCodedMatch(arena, out var tier)
            ? tier.ScoreDiffRange
            : GetCurrentMatchmakingInput(arena).profileTable.GetRandomScoreDiffRange())
            .RandomRange();

    public KT_AIProfile GetRandomAIProfile(KTPvPArenaSO arena) =>
        IsInHardCodedMatch(arena, out var tier)
            ? tier.AIProfile
            : GetCurrentMatchmakingInput(arena).profileTable.GetRandomAIProfile();

    protected override float DrawSearchSeconds() =>
        ChosenMode == Mode.Normal ? base.DrawSearchSeconds() : Rng.Range(1, m_SearchingDurationBattleMode);

    protected override void OnEnable() => _bus.Add(KTPvPEventCode.OnFinalRoundCompleted, HandleFinalRoundComplete);

    protected override void OnDisable() => _bus.Clear();

    /// <summary>
    /// Holds on the last entry: index 5 in a list of 3 reads entry 2. The list must not be empty,
    /// or the index becomes -1.
    /// </summary>
    private static T AtOrLast<T>(IReadOnlyList<T> list, int index) => list[Math.Min(index, list.Count - 1)];

    private AIBotInfo GetRandomPersonalInfo() => m_PlayerDatabaseSO.GetRandomBotInfo();

    private KTRobotStatsSO FindRobotForOpponent(KTPvPArenaSO arena)
    {
        var isBattle = ChosenMode == Mode.Battle;
        var ratio = isBattle && !IsInHardCodedMatch(arena, out _) ? battleBotScoreList[battleBotIndex] : GetScoreDiff(arena);
        // A ratio of 0.9 against a player score of 1000 aims at 900. In Normal mode this line also
        // refreshes bestPlayerChassis, so it must come before the design below.
        var target = ratio * (isBattle ? statsScore_Player_Battle : FindPlayerBestChassisScore(arena));
        // An index past the end gives null rather than an error, and the robot is then designed
        // instead of scripted.
        var scripted = isBattle
            ? arena.BattleScriptedBots.ElementAtOrDefault(arena.BattleScriptedBotsIndex)?.bots.ElementAtOrDefault(battleBotIndex)
            : arena.ScriptedBots.ElementAtOrDefault(arena.ScriptedBotsIndex);
        var design = scripted?.ToDesign() ?? RobotDesigner.Design(arena, target, bestPlayerChassis!.GetUpperAndFrontSlotAmount());
        return design.CreateOpponentRobotStats(target);
    }

    private MatchmakingProfileTable FindProfileTableFromSource(
        ProfileSource source, KTPvPArenaSO arena) => (source, ChosenMode) switch
        {
            (ProfileSource.UserBias, Mode.Battle) => arena.profileTablePlayerBias_Battle,
            (ProfileSource.OpponentBias, Mode.Battle) => arena.profileTableOpponentBias_Battle,
            (_, Mode.Battle) => arena.profileTableNormal_Battle,
            (ProfileSource.UserBias, _) => arena.profileTablePlayerBias,
            (ProfileSource.OpponentBias, _) => arena.profileTableOpponentBias,
            _ => arena.profileTableNormal,
        };

    private void HandleFinalRoundComplete(object[] parameters)
    {
        if (parameters is not [PvPMatch { arenaSO: KTPvPArenaSO arena }, ..])
        {
            return;
        }

        if (ChosenMode == Mode.Normal)
        {
            // Runs win or lose. With 3 scripted robots the index stops at 3, one past the end, so
            // the scripted robots run out; with 3 tiers the tier index stops at 2, the last entry.
            arena.ScriptedBotsIndex += arena.ScriptedBotsIndex < arena.ScriptedBots.Count ? 1 : 0;
            arena.CurrentTierIndex = Math.Min(arena.CurrentTierIndex + 1, arena.HardCodedInput.Tiers.Length - 1);
        }
        else if (ChosenMode == Mode.Battle)
        {
            arena.BattleScriptedBotsIndex += arena.BattleScriptedBotsIndex < arena.BattleScriptedBots.Count ? 1 : 0;
            arena.CurrentBattleTierIndex = Math.Min(arena.CurrentBattleTierIndex + 1, arena.HardCodedBattleInput.Count - 1);
        }
    }
}
