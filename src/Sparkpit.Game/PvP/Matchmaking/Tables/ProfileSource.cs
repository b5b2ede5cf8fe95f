namespace Sparkpit.PvP;

/// <summary>Whom an arena's profile table favours.</summary>
public enum ProfileSource
{
    Normal,
    UserBias,
    OpponentBias,
}
