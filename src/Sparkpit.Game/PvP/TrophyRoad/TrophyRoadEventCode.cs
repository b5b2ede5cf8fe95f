namespace Sparkpit.PvP;

/// <summary>Opens and closes the trophy road's screen. Neither has arguments.</summary>
[EventCode]
public enum TrophyRoadEventCode
{
    OnTrophyRoadOpened,
    OnTrophyRoadClosed,
}
