/*
 * Ties a contestant to a personal info, which also answers whether the contestant is local.
 */
namespace Sparkpit.PvP;

/// <summary>A contestant of a match.</summary>
public abstract class PlayerInfo(PersonalInfo identity)
{
    public virtual bool isLocal => personalInfo.isLocal;

    public virtual PersonalInfo personalInfo { get; set; } = identity;

    public virtual T? Cast<T>()
        where T : PlayerInfo => this as T;
}
