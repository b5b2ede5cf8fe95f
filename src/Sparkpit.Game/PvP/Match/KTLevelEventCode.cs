namespace Sparkpit.PvP;

/// <summary>The beginning and end of the fighting in a round.</summary>
[EventCode]
public enum KTLevelEventCode
{
    OnLevelStart,

    /// <summary>[the list of winning competitors]</summary>
    OnLevelEnded,
}
