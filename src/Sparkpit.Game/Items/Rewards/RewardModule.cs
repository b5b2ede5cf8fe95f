namespace Sparkpit.Items;

/// <summary>What the player receives when given the item.</summary>
public abstract class RewardModule : ItemModule, IReward
{
    public virtual void GrantReward() { }
}
