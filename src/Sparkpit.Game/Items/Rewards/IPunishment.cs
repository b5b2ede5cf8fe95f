namespace Sparkpit.Items;

/// <summary>Something that can be taken from the player.</summary>
public interface IPunishment
{
    void TakePunishment();
}
