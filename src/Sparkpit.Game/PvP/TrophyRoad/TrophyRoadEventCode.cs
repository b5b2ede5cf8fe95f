namespace Sparkpit.PvP;

/// <summary>Opens and closes the trophy road's screen, with the arguments of each event.</summary>
[EventCode]
public enum TrophyRoadEventCode
{
    /// <summary>The road's screen opens; no arguments.</summary>
    OnTrophyRoadOpened,

    /// <summary>The road's screen closes; no arguments.</summary>
    OnTrophyRoadClosed,
}
