namespace Sparkpit.Items;

/// <summary>The kinds of robot part.</summary>
[SerializeEnum]
public enum KTPartType
{
    Body,
    Upper,
    Front,
    Wheels,
    Skin,
}
