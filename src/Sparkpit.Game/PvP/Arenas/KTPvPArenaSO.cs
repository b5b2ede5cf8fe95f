/*
 * Extends an arena with fight modes: match rules looked up by the chosen mode, and separate match
 * counters for duels, battles and other fights. When the inherited CountMatch raises a total, the
 * setters here turn the new total into a difference, and AddToChosenMode books that to the chosen
 * mode's counter. The variable must therefore still hold the mode of the finished match at that
 * moment. Played matches per mode also decide how long IsInHardCodedPhase stays true. Counters
 * live in SettingsStore under the arena's guid; the rest is authored data.
 */
using Nimbrel.PvP;
using Sparkpit.Arenas;

namespace Sparkpit.PvP;

/// <summary>An arena of the trophy road: its stages and rules by mode, and what its opponents are made from.</summary>
public class KTPvPArenaSO : PvPArenaSO, IResourceLocationProvider
{
    [Authored] public ModeVariable m_ChosenModeVariable = null!;
    /// <summary>
    /// Needs an entry for each mode that can be chosen, since matchTime and numOfContestant index
    /// it with no fallback.
    /// </summary>
    [Authored] public SerializedDictionary<Mode, MatchConfig> m_ModeConfigs = [];

    [Authored] public List<StageContainer> Stages { get; set; } = [];

    [Authored] public MatchmakingProfileTable profileTableNormal { get; set; } = new();

    [Authored] public MatchmakingProfileTable profileTablePlayerBias { get; set; } = new();

    [Authored] public MatchmakingProfileTable profileTableOpponentBias { get; set; } = new();

    [Authored] public MatchmakingProfileTable profileTableNormal_Battle { get; set; } = new();

    [Authored] public MatchmakingProfileTable profileTablePlayerBias_Battle { get; set; } = new();

    [Authored] public MatchmakingProfileTable profileTableOpponentBias_Battle { get; set; } = new();

    [Authored] public BattleBuffInfo BattleBuffInfo { get; set; } = new();

    [Authored] public List<KTChassisSO> ChassisParts { get; set; } = [];

    [Authored] public List<KTPartSO> UpperParts { get; set; } = [];

    [Authored] public List<KTPartSO> FrontParts { get; set; } = [];

    [Authored] public List<KTWheelSO> WheelParts { get; set; } = [];

    /// <summary>Boss chassis that an opponent may bring, with their fixed parts, once the player has won them too.</summary>
    [Authored] public List<KTChassisSO> SpecialBots { get; set; } = [];

    /// <summary>So many first duels take their difficulty from <see cref="HardCodedInput"/>, not from the tables.</summary>
    [Authored] public int NumOfHardCodedMatches { get; set; }

    [Authored] public PvPArenaTierInput HardCodedInput { get; set; } = new([]);

    /// <summary>
    /// Compared with battles alone, so duels played here do not use up the hand-made battles.
    /// </summary>
    [Authored] public int NumOfHardCodedMatchesBattle { get; set; }

    [Authored] public List<PvPArenaBattleTierInput> HardCodedBattleInput { get; set; } = [];

    [Authored] public List<ScriptedBot> ScriptedBots { get; set; } = [];

    [Authored] public List<BattleScriptedBot> BattleScriptedBots { get; set; } = [];

    [Authored] public Color InsideColor { get; set; }

    [Authored] public Color OutsideColor { get; set; }

    [Authored] public Sprite? PatternSprite { get; set; }

    [Authored] public Color PatternTintColor { get; set; } = Color.White.WithAlpha(13f / 255);

    [Authored] public KTScriptedGachaPacks? ScriptedGachaBoxes { get; set; }

    // The names of stored counters, which saves know them by.
    private const string TierIndex = "CurrentTierIndex", BattleTierIndex = "CurrentBattleTierIndex";
    private const string BotsIndex = "ScriptedBotsIndex", BattleBotsIndex = "BattleScriptedBotsIndex";
    /// <summary>
    /// Added to the name of a total: Won + Battle gives TotalNumOfWonMatches_Battle. Changing a
    /// suffix would cut existing saves off from their counts.
    /// </summary>
    private const string Normal = "_Normal", Battle = "_Battle", Others = "_Others";

    public float matchTime => m_ModeConfigs[m_ChosenModeVariable.value].matchTime;

    public int numOfContestant => m_ModeConfigs[m_ChosenModeVariable.value].numOfContestant;

    /// <summary>
    /// Kept per arena and 0 until first stored. Reading never gives a negative index, but the
    /// length of a list is not checked here.
    /// </summary>
    public int CurrentTierIndex { get => Stored(TierIndex); set => Store(TierIndex, value); }

    public int CurrentBattleTierIndex { get => Stored(BattleTierIndex); set => Store(BattleTierIndex, value); }

    public int ScriptedBotsIndex { get => Stored(BotsIndex); set => Store(BotsIndex, value); }

    public int BattleScriptedBotsIndex { get => Stored(BattleBotsIndex); set => Store(BattleBotsIndex, value); }

    public int totalNumOfWonMatches_Normal { get => Stored(Won + Normal); set => Store(Won + Normal, value); }

    public int totalNumOfLostMatches_Normal { get => Stored(Lost + Normal); set => Store(Lost + Normal, value); }

    public int totalNumOfAbandonedMatches_Normal { get => Stored(Abandoned + Normal); set => Store(Abandoned + Normal, value); }

    public int totalNumOfWonMatches_Battle { get => Stored(Won + Battle); set => Store(Won + Battle, value); }

    public int totalNumOfLostMatches_Battle { get => Stored(Lost + Battle); set => Store(Lost + Battle, value); }

    public int totalNumOfAbandonedMatches_Battle { get => Stored(Abandoned + Battle); set => Store(Abandoned + Battle, value); }

    /// <summary>
    /// Takes the matches of modes other than Normal and Battle, such as Boss.
    /// </summary>
    public int totalNumOfWonMatches_Others { get => Stored(Won + Others); set => Store(Won + Others, value); }

    public int totalNumOfLostMatches_Others { get => Stored(Lost + Others); set => Store(Lost + Others, value); }

    public int totalNumOfAbandonedMatches_Others { get => Stored(Abandoned + Others); set => Store(Abandoned + Others, value); }

    /// <summary>
    /// Abandoned matches count as played, so they also use up the hand-made phase. With
    /// NumOfHardCodedMatches at 3, the phase covers the matches begun at 0, 1 and 2 played, and
    /// ends at 3.
    /// </summary>
    public int totalNumOfPlayedMatches_Normal =>
        totalNumOfWonMatches_Normal + totalNumOfLostMatches_Normal + totalNumOfAbandonedMatches_Normal;

    public int totalNumOfPlayedMatches_Battle =>
        totalNumOfWonMatches_Battle + totalNumOfLostMatches_Battle + totalNumOfAbandonedMatches_Battle;

    /// <summary>Over all modes. A change is booked to the chosen mode, as for the other two totals.</summary>
    public override int totalNumOfWonMatches
    {
        get => totalNumOfWonMatches_Normal + totalNumOfWonMatches_Battle + totalNumOfWonMatches_Others;
        // Only the difference is stored, because the total itself has no counter. With 4 normal, 2
        // battle and 1 other win the total is 7; setting it to 8 in Battle mode adds 1 and makes
        // the battle wins 3.
        set => AddToChosenMode(Won, value - totalNumOfWonMatches);
    }

    public override int totalNumOfLostMatches
    {
        get => totalNumOfLostMatches_Normal + totalNumOfLostMatches_Battle + totalNumOfLostMatches_Others;
        set => AddToChosenMode(Lost, value - totalNumOfLostMatches);
    }

    public override int totalNumOfAbandonedMatches
    {
        get => totalNumOfAbandonedMatches_Normal + totalNumOfAbandonedMatches_Battle + totalNumOfAbandonedMatches_Others;
        set => AddToChosenMode(Abandoned, value - totalNumOfAbandonedMatches);
    }

    public string GetItemId() => "PvP box";

    public ResourceLocation GetLocation() => ResourceLocation.Box;

    /// <summary>Whether the next match of that mode still takes its difficulty from a hand-made tier.</summary>
    public bool IsInHardCodedPhase(Mode fightMode) => fightMode switch
    {
        Mode.Normal => totalNumOfPlayedMatches_Normal < NumOfHardCodedMatches,
        Mode.Battle => totalNumOfPlayedMatches_Battle < NumOfHardCodedMatchesBattle,
        _ => false,
    };

    protected override void OnEnable()
    {
        base.OnEnable();
        // An arena that grants no random pack has nothing to set, and the assignment is skipped.
        GetReward<RandomGachaPackRewardModule>()?.resourceLocationProvider = this;
    }

    /// <summary>
    /// Lists 13 names: four indexes, and three totals for each of three suffixes. The bare totals
    /// of the base class are left out, as their overrides here store nothing under those names. A
    /// new counter has to be added here too, or Check will not claim its key.
    /// </summary>
    protected override IEnumerable<string> Counters =>
    [
        TierIndex, BattleTierIndex, BotsIndex, BattleBotsIndex,
        .. new[] { Won, Lost, Abandoned }.SelectMany(total => new[] { Normal, Battle, Others }.Select(mode => total + mode)),
    ];

    /// <summary>How stored keys name a mode, written out so that renaming a member of the enum moves no save.</summary>
    public static string KeyOf(Mode mode) => mode switch
    {
        Mode.Normal => "Normal",
        Mode.Battle => "Battle",
        Mode.Boss => "Boss",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such mode"),
    };

    private void AddToChosenMode(string total, int amount)
    {
        // The switch binds tighter than the plus, so it picks the suffix first, which is then
        // added to the name of the total.
        var counter = total + m_ChosenModeVariable.value switch { Mode.Normal => Normal, Mode.Battle => Battle, _ => Others };
        // Starts from the clamped value, so a negative number in the save counts as 0 before the
        // amount is added.
        Store(counter, Stored(counter) + amount);
    }
}
