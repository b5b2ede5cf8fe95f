using Sparkpit.Arenas;

namespace Sparkpit.Items;

/// <summary>Grants one stored use of a booster.</summary>
public class PvPBoosterRewardModule : RewardModule
{
    [Authored] public PvPBoosterType boosterType;

    /// <summary>The count that grows, whatever the type says. Empty on a card template.</summary>
    [Authored] public PPrefIntVariable? boosterSavingSO;

    public virtual PvPBoosterType BoosterType
    {
        get => boosterType;
        set => boosterType = value;
    }

    public virtual PPrefIntVariable? BoosterSavingSO
    {
        get => boosterSavingSO;
        set => boosterSavingSO = value;
    }

    public override void GrantReward() => boosterSavingSO?.value += 1;
}
