namespace GachaSystem.Core;

/// <summary>The weight of an item that is listed by its rarity.</summary>
public sealed class CharacterDropRate : ItemDropRate
{
    [Authored] public GachaItemSO CharacterSO = null!;

    public override GachaItemSO Item => CharacterSO;

    public override string ToString() => $"{CharacterSO.GetInternalName()}{probability * 100}%";
}
