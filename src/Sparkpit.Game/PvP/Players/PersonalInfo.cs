/*
 * Describes a contestant by identity, looks and medal count, so that the player database can hold
 * bots and the local player in one list.
 */
namespace Sparkpit.PvP;

/// <summary>Who a contestant appears to be.</summary>
public abstract class PersonalInfo
{
    public abstract bool isLocal { get; }

    public abstract string userId { get; }

    public abstract string name { get; }

    public abstract Sprite? avatar { get; }

    public abstract Sprite? avatarFrame { get; }

    public abstract string countryCode { get; }

    public abstract Sprite nationalFlag { get; }

    /// <summary>The medal count.</summary>
    public abstract float GetTotalNumOfPoints();

    public abstract void SetTotalNumOfPoints(float amount);
}
