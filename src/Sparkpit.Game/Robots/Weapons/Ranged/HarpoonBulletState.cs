namespace Sparkpit.Robots;

/// <summary>Where a harpoon's head is in its round trip.</summary>
public enum HarpoonBulletState
{
    OnHome,
    Launching,
    Revoking,
    Pulling,
}
