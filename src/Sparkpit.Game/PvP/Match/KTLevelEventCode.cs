namespace Sparkpit.PvP;

/// <summary>The beginning and end of the fighting in a round, with the arguments of each event.</summary>
[EventCode]
public enum KTLevelEventCode
{
    /// <summary>The countdown ended and the robots may move; no arguments.</summary>
    OnLevelStart,

    /// <summary>The round's fighting ended: the <c>List&lt;Competitor&gt;</c> of its winners.</summary>
    OnLevelEnded,
}
