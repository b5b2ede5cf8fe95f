namespace Sparkpit.Items;

/// <summary>What the player loses when the item is held against them.</summary>
public abstract class PunishmentModule : ItemModule, IPunishment
{
    public abstract void TakePunishment();
}
