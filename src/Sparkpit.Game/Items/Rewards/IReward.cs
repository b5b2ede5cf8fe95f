namespace Sparkpit.Items;

/// <summary>Something that can be given to the player.</summary>
public interface IReward
{
    void GrantReward();
}
