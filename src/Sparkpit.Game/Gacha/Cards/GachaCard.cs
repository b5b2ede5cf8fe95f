namespace GachaSystem.Core;

/// <summary>One unit of a pack's contents. Cards are copies of a template, and keep their values in their modules.</summary>
public abstract class GachaCard : ItemSO
{
    public Sprite? Icon => this.GetThumbnailImage();

    protected override bool NeedsGuid => false;

    public virtual void GrantReward() => GetModule<RewardModule>()?.GrantReward();

    /// <summary>A copy with modules of its own. Each kind of card fills it from the parameters that it understands.</summary>
    public virtual GachaCard Clone(params object?[] parameters) => Copier.Clone(this);
}
