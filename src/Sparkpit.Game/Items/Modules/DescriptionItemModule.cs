namespace Sparkpit.Items;

/// <summary>A line about the item, for the player.</summary>
public class DescriptionItemModule : ItemModule
{
    /// <summary>Shown translated when it is also the key of a term.</summary>
    [Authored] public string description = "";

    public virtual string Description
    {
        get => Translations.GetOrSelf(description);
        set => description = value;
    }
}
