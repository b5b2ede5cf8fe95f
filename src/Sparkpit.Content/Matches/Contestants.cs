/*
 * Builds the assets that describe both sides of a match: the shared player variables, the bot
 * database, the avatars and the country flags. Database is the hub: its setup pulls in the name,
 * medals, avatars, countries, saved bots and generator, and two of those point back to it.
 * NewLocalPlayerSetter then hands a fighting scene the database together with the player's stats
 * and info variable.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>Who fights: the player, the bots, and the variables that carry them through a match.</summary>
public static class Contestants
{
    public static PlayerInfoVariable Local => Assets.Define<PlayerInfoVariable>(_ => { });

    /// <summary>The first opponent of the prepared match.</summary>
    public static PlayerInfoVariable Opponent => Assets.Define<PlayerInfoVariable>(_ => { });

    /// <summary>
    /// SavedBots and Newcomers read Database in their own setup, which makes a loop. It can end
    /// only if Define hands back the database already being set up instead of starting another.
    /// </summary>
    public static PlayerDatabaseSO Database => Assets.Define<PlayerDatabaseSO>(database =>
    {
        database.m_PlayerNameVariable = PlayerName;
        database.m_PlayerNumOfPointsVariable = Currencies.Medals;
        database.m_AvatarManagerSO = Avatars;
        database.m_NationalFlagManagerSO = Countries;
        database.m_SavedDataSO = SavedBots;
        database.m_AnonymousBotGeneratorSO = Newcomers;
        database.m_BotInfos = NamedBots.Create();
    });

    public static PlayerDatabaseSavedDataSO SavedBots => Assets.Define<PlayerDatabaseSavedDataSO>(save =>
        (save.m_SaveFileName, save.m_EncryptionType, save.m_PlayerDatabaseSO) = ("bots", EncryptionType.AES, Database));

    public static PPrefStringVariable PlayerName =>
        Assets.Define<PPrefStringVariable>(name => (name.m_Key, name.m_InitialValue) = ("PlayerName", ""));

    public static AvatarManagerSO Avatars => Assets.Define<AvatarManagerSO>(manager =>
    {
        // The first face becomes the avatar worn at the start, so this list must be filled before
        // the step below reads entry 0; with no faces that read would throw.
        manager.m_InitialValue = [.. Faces.Names.Select(Avatar)];
        manager.m_ItemUsedEventCode = ItemManagementEventCode.OnItemUsed;
        manager.m_ItemSelectedEventCode = ItemManagementEventCode.OnItemSelected;
        manager.m_ItemUnlockedEventCode = ItemManagementEventCode.OnItemUnlocked;
        manager.m_CurrentItemInUse = Assets.Define<PPrefItemSOVariable>("Avatar in use", worn =>
            (worn.m_Key, worn.m_ItemSOList, worn.m_InitialValue) = ("Avatar", manager, manager.m_InitialValue[0]));
    });

    public static NationalFlagManagerSO Countries => Assets.Define<NationalFlagManagerSO>(countries =>
    {
        // ToDictionary throws on a repeated key, so a flag code may be listed only once.
        countries.m_CountryInfoDictionary = Flags.Codes.ToDictionary(code => code, code => new NationalFlagManagerSO.CountryInfo(Flags.Of(code)));
        countries.m_PlayerCountryCode =
            Assets.Define<PPrefStringVariable>("Country", code => (code.m_Key, code.m_InitialValue) = ("CountryCode", ""));
    });

    private static AnonymousBotGeneratorSO Newcomers =>
        Assets.Define<AnonymousBotGeneratorSO>(generator => generator.m_PlayerDatabaseSO = Database);

    /// <summary>For every scene in which the player fights.</summary>
    public static LocalPlayerInfoSetter NewLocalPlayerSetter() => new()
    {
        m_PlayerDatabaseSO = Database,
        m_RobotStatsOfLocalPlayer = RobotTemplates.PlayerStats,
        m_PlayerInfoOfLocalPlayer = Local,
    };

    private static ItemSO Avatar(string face) => Assets.Define<AvatarItemSO>($"Avatar {face}", avatar =>
    {
        // The guid is made from the face's name, so renaming a face gives its avatar a new
        // identity.
        avatar.m_guid = $"avatar.{face}";
        avatar.AddModule(new MonoImageItemModule { m_ThumbnailImage = Faces.Of(face) });
    });
}
