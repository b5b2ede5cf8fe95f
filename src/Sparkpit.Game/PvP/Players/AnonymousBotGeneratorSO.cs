/*
 * Assembles an AIBotInfo from independent random draws of name, avatar, country and medals; the
 * difficulty is passed through from the caller and influences none of them.
 */
using Sparkpit.AI;

namespace Sparkpit.PvP;

/// <summary>Makes up opponents that look like new players.</summary>
public sealed class AnonymousBotGeneratorSO : Asset
{
    private const int MostMedals = 100;

    [Authored] public PlayerDatabaseSO m_PlayerDatabaseSO = null!;

    /// <summary>Avatars that only bots wear, besides those that the player can choose.</summary>
    [Authored] public List<Sprite> m_Avatars = [];

    public AIBotInfo GetRandomBotInfo(DifficultyType difficulty) =>
        new(PlayerDatabaseSO.GenerateRandomName(), RandomAvatar(), RandomCountryInfo(), RandomNumOfMedals(), difficulty);

    /// <summary>
    /// The upper bound is exclusive, so the added one makes 100 medals possible.
    /// </summary>
    private static float RandomNumOfMedals() => Rng.Range(0, MostMedals + 1);

    private KeyValuePair<string, NationalFlagManagerSO.CountryInfo> RandomCountryInfo() =>
        m_PlayerDatabaseSO.nationalFlagManagerSO.GetRandomCountryInfo();

    private Sprite RandomAvatar()
    {
        var choosable = m_PlayerDatabaseSO.avatarManagerSO.items;
        // One draw covers both lists laid end to end: with 3 bot avatars and 5 choosable ones,
        // index 4 is the second choosable one.
        var index = Rng.Range(0, m_Avatars.Count + choosable.Count);
        return index < m_Avatars.Count ? m_Avatars[index] : choosable[index - m_Avatars.Count].GetThumbnailImage()!;
    }
}
