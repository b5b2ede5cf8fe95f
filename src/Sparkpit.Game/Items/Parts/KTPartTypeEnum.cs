namespace Sparkpit.Items;

/// <summary>Which kind of part goes into which slot.</summary>
public static class KTPartTypeEnum
{
    /// <summary>The skin slot counts as a wheel slot.</summary>
    public static KTPartType GetPartTypeOfPartSlot(this KTPartSlot partSlot) => partSlot switch
    {
        KTPartSlot.Body => KTPartType.Body,
        KTPartSlot.Upper_1 or KTPartSlot.Upper_2 => KTPartType.Upper,
        KTPartSlot.Front_1 or KTPartSlot.Front_2 => KTPartType.Front,
        _ => KTPartType.Wheels,
    };
}
