/*
 * Keeps no copies: each property asks its variable or manager at the time of the call, so a
 * changed name, avatar or country shows at once in an existing instance.
 */
namespace Sparkpit.PvP;

/// <summary>The player's identity, read live from where each piece of it is kept.</summary>
public sealed class LocalPlayerPersonalInfo(
    PPrefStringVariable nameVariable,
    PPrefFloatVariable medals,
    ItemManagerSO avatars,
    ItemManagerSO? frames,
    NationalFlagManagerSO flags) : PersonalInfo
{
    public override bool isLocal => true;

    /// <summary>
    /// The id is the name itself, so renaming the player changes it too.
    /// </summary>
    public override string userId => name;

    public override string name => nameVariable.value;

    public override Sprite? avatar => avatars.currentItemInUse?.GetThumbnailImage();

    public override Sprite? avatarFrame => frames?.currentItemInUse?.GetThumbnailImage();

    public override string countryCode => flags.playerCountryCode.value;

    /// <summary>
    /// An unknown country code gets the manager's fallback flag.
    /// </summary>
    public override Sprite nationalFlag => flags.GetNationalFlag(countryCode);

    public override float GetTotalNumOfPoints() => medals.value;

    public override void SetTotalNumOfPoints(float amount) => medals.value = amount;
}
