namespace Sparkpit.Items;

/// <summary>A line about the item, for the player.</summary>
public class DescriptionItemModule : ItemModule
{
    [Authored] public string description = "";

    public virtual string Description
    {
        get => description;
        set => description = value;
    }
}
