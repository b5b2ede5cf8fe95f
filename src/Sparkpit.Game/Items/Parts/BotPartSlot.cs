namespace Sparkpit.Items;

/// <summary>One slot of a chassis and the variable that holds the part in it.</summary>
public readonly record struct BotPartSlot(KTPartSlot PartSlotType, ItemSOVariable PartVariableSO)
{
    public KTPartType PartType => PartSlotType.GetPartTypeOfPartSlot();

    /// <summary>What the slot holds now, if anything.</summary>
    public KTPartSO? Part => PartVariableSO?.value as KTPartSO;
}
