namespace GachaSystem.Core;

/// <summary>One card of a robot part.</summary>
public class GachaCard_Part : GachaCard_GachaItem
{
    public virtual KTPartSO? PartSO => GachaItemSO as KTPartSO;
}
