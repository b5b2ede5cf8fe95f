/*
 * Describes a bot by authored or generated fields, except for its medals, which are read and
 * written through a SaveData record. That record is either injected from outside or created on
 * first use from the bot's own id and starting medals. Injecting a record replaces the current
 * one, along with any medals already changed in it, so it belongs before the first use.
 */
using Sparkpit.AI;

namespace Sparkpit.PvP;

/// <summary>The identity of a bot. A named bot's medals live in a save record; an anonymous one's only in memory.</summary>
public sealed class AIBotInfo : PersonalInfo
{
    [Authored] public string m_Name = "";

    /// <summary>A boss's name is translated, unlike a nickname.</summary>
    [Authored] public bool m_NameIsTerm;
    [Authored] public Sprite m_Avatar = null!;
    [Authored] public string m_CountryCode = "";
    [Authored] public Sprite m_CountryFlag = null!;
    /// <summary>
    /// Only the starting amount: if it is 40 and the medals are set to 55, this stays 40 while
    /// GetTotalNumOfPoints gives 55.
    /// </summary>
    [Authored] public float m_TotalNumOfPoints;
    [Authored] public DifficultyType m_DifficultyType;

    private SaveData? m_SaveData;

    public AIBotInfo()
    {
    }

    public AIBotInfo(
        string botName, Sprite botAvatar,
        KeyValuePair<string, NationalFlagManagerSO.CountryInfo> country,
        float points, DifficultyType difficulty)
    {
        (m_Name, m_Avatar, m_TotalNumOfPoints, m_DifficultyType) = (botName, botAvatar, points, difficulty);
        (m_CountryCode, m_CountryFlag) = (country.Key, country.Value.nationalFlag);
    }

    public override bool isLocal => false;

    /// <summary>
    /// The untranslated name, so that the id stays the same when the language changes.
    /// </summary>
    public override string userId => m_Name;

    public override string name => m_NameIsTerm ? Translations.Get(m_Name) : m_Name;

    public override Sprite avatar => m_Avatar;

    public override Sprite? avatarFrame => null;

    public override string countryCode => m_CountryCode;

    public override Sprite nationalFlag => m_CountryFlag;

    public DifficultyType difficultyType => m_DifficultyType;

    public override float GetTotalNumOfPoints() => GetSaveData().totalNumOfPoints;

    public override void SetTotalNumOfPoints(float amount) => GetSaveData().totalNumOfPoints = amount;

    public void InjectSaveData(SaveData saveData) => m_SaveData = saveData;

    /// <summary>
    /// The new record is kept as well as returned; otherwise SetTotalNumOfPoints would write to an
    /// object that is then lost.
    /// </summary>
    public SaveData GetSaveData() => m_SaveData ??= new SaveData { userId = userId, totalNumOfPoints = m_TotalNumOfPoints };

    public sealed class SaveData
    {
        public string userId = "";
        public float totalNumOfPoints;
    }
}
