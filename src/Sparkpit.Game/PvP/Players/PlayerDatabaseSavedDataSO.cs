namespace Sparkpit.PvP;

/// <summary>The named bots' medals, matched back to them by name.</summary>
public sealed class PlayerDatabaseSavedDataSO : SavedDataSO<PlayerDatabaseSavedDataSO.SaveData>
{
    [Authored] public PlayerDatabaseSO m_PlayerDatabaseSO = null!;

    public override SaveData defaultData =>
        new() { m_BotInfosSaveData = m_PlayerDatabaseSO.botInfos.ConvertAll(bot => bot.GetSaveData()) };

    public sealed class SaveData : SavedData
    {
        public List<AIBotInfo.SaveData> m_BotInfosSaveData = [];
    }
}
