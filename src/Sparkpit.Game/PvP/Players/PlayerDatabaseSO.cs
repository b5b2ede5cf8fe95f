/*
 * Joins the authored named bots and the local player into one list, and picks opponents from the
 * named bots or from an anonymous generator. The list and the local player are each built on first
 * read and then kept. Between OnEnable and OnDisable it listens for the saved data's load, and
 * then matches records to bots by user id.
 */
using Sparkpit.AI;
using Veyland.Helpers;

namespace Sparkpit.PvP;

/// <summary>Everyone in the game's world: the named bots, then the player. It hands out opponents.</summary>
public sealed class PlayerDatabaseSO : ListVariable<PersonalInfo>, ICheckable
{
    /// <summary>
    /// Each x becomes a random capital and each Z a random digit, as in PLAYER#QK0427. Its 13
    /// characters just fit PlayerNameInput.k_CharacterLimit.
    /// </summary>
    private const string NamePattern = "PLAYER#xxZZZZ";
    /// <summary>
    /// Draws of 0, 1 and 2 out of 0 to 9 go to a named bot, the other seven to an anonymous one.
    /// </summary>
    private const int NamedBotsInTen = 3;

    [Authored] public PPrefStringVariable m_PlayerNameVariable = null!;
    [Authored] public PPrefFloatVariable m_PlayerNumOfPointsVariable = null!;
    [Authored] public ItemManagerSO m_AvatarManagerSO = null!;
    [Authored] public ItemManagerSO? m_FrameManagerSO;
    [Authored] public NationalFlagManagerSO m_NationalFlagManagerSO = null!;
    [Authored] public PlayerDatabaseSavedDataSO m_SavedDataSO = null!;
    [Authored] public AnonymousBotGeneratorSO m_AnonymousBotGeneratorSO = null!;
    [Authored] public List<AIBotInfo> m_BotInfos = [];

    private List<PersonalInfo>? _everyone;
    private LocalPlayerPersonalInfo? m_LocalPlayerPersonalInfo;

    /// <summary>
    /// Built once, so a bot added to m_BotInfos after the first read would not appear here.
    /// </summary>
    public override List<PersonalInfo> value => _everyone ??= [.. m_BotInfos, localPlayerPersonalInfo];

    /// <summary>The first read on a new install makes up a name.</summary>
    public LocalPlayerPersonalInfo localPlayerPersonalInfo => m_LocalPlayerPersonalInfo ??= CreateLocalPlayer();

    public List<AIBotInfo> botInfos => m_BotInfos;

    public PPrefStringVariable playerNameVariable => m_PlayerNameVariable;

    public ItemManagerSO avatarManagerSO => m_AvatarManagerSO;

    public ItemManagerSO? frameManagerSO => m_FrameManagerSO;

    public NationalFlagManagerSO nationalFlagManagerSO => m_NationalFlagManagerSO;

    public static string GenerateRandomName() => string.Concat(NamePattern.Select(character => character switch
    {
        'x' => (char)Rng.Range('A', 'Z' + 1),
        'Z' => (char)Rng.Range('0', '9' + 1),
        _ => character,
    }));

    /// <summary>A named bot or a new anonymous one. The filter applies to the named only.</summary>
    public AIBotInfo GetRandomBotInfo(Predicate<AIBotInfo>? filter = null) =>
        Rng.Range(0, 10) < NamedBotsInTen ? GetRandomBotInfoOnTopRank(filter) : GetRandomAnonymousBotInfo(DifficultyType.Medium);

    /// <summary>
    /// The difficulty narrows the named bots only; the anonymous branch asks for Medium whatever is
    /// passed here.
    /// </summary>
    public AIBotInfo GetRandomBotInfo(DifficultyType difficulty) => GetRandomBotInfo(bot => bot.difficultyType == difficulty);

    /// <summary>
    /// Draws an index, and the predicate turns down those whose bot fails the filter. Without a
    /// filter each index will do.
    /// </summary>
    public AIBotInfo GetRandomBotInfoOnTopRank(Predicate<AIBotInfo>? filter = null) =>
        m_BotInfos[RandomHelper.RandomRange(0, m_BotInfos.Count, index => filter?.Invoke(m_BotInfos[index]) ?? true)];

    public AIBotInfo GetRandomAnonymousBotInfo(DifficultyType difficulty) =>
        m_AnonymousBotGeneratorSO.GetRandomBotInfo(difficulty);

    /// <summary>
    /// Compares with userId, not with name, and gives null if no named bot has it.
    /// </summary>
    public AIBotInfo? GetBotByName(string name) => m_BotInfos.Find(bot => bot.userId == name);

    public bool IsAnonymousBot(AIBotInfo bot) => !m_BotInfos.Contains(bot);

    public void Check(ContentReport report)
    {
        report.Require(m_BotInfos.Count > 0, "it has no named bot");
        foreach (var bot in m_BotInfos)
        {
            report.Claim("bot name", bot.name);
            // PlayerNameInput turns typed letters into capitals and compares exactly, so a bot
            // name with small letters would not be recognised as taken.
            report.Require(bot.name == bot.name.ToUpperInvariant(), $"{bot.name} is not in capitals, as typed names are");
        }
    }

    protected override void OnEnable() => m_SavedDataSO.onDataLoaded += OnDataLoaded;

    protected override void OnDisable() => m_SavedDataSO.onDataLoaded -= OnDataLoaded;

    private LocalPlayerPersonalInfo CreateLocalPlayer()
    {
        if (!m_PlayerNameVariable.hasKey)
        {
            m_PlayerNameVariable.value = GenerateRandomName();
        }

        return new(
            m_PlayerNameVariable, m_PlayerNumOfPointsVariable, m_AvatarManagerSO, m_FrameManagerSO, m_NationalFlagManagerSO);
    }

    private void OnDataLoaded()
    {
        var saved = m_SavedDataSO.data.m_BotInfosSaveData;
        foreach (var bot in m_BotInfos)
        {
            // A bot with a record takes its saved state; one without, such as a bot added since
            // the save, puts its current state into the list.
            if (saved.Find(entry => entry.userId == bot.userId) is { } known)
            {
                bot.InjectSaveData(known);
            }
            else
            {
                saved.Add(bot.GetSaveData());
            }
        }
    }
}
