namespace Sparkpit.Toolkit;

/// <summary>A reward of cards not yet drawn: the background of their rarity, and how many there are.</summary>
public class RandomCardUI : Component
{
    [Authored] public List<RarityBackgroundMapping> rarityBackgroundMappings = [];
    [Authored] public Label amountText = null!;
    [Authored] public Image currentBackgroundImage = null!;

    public virtual void Setup(RarityType rarity, int amount)
    {
        foreach (var mapping in rarityBackgroundMappings.Where(mapping => mapping.rarity == rarity))
        {
            currentBackgroundImage.Enabled = false;
            currentBackgroundImage = mapping.backgroundImage;
            currentBackgroundImage.Enabled = true;
        }

        amountText.Text = $"x{amount}";
    }

    /// <summary>The background that stands for a rarity.</summary>
    public sealed class RarityBackgroundMapping
    {
        [Authored] public RarityType rarity;
        [Authored] public Image backgroundImage = null!;
    }
}
