namespace Sparkpit.Items;

/// <summary>Where an amount of currency came from or went to, for analytics.</summary>
public enum ResourceLocation
{
    None,
    FreeMoney,
    MoneyPack,
    GemPack,
    PvP,
    Box,
    BoosterPack,
    Upgrade,
    TrophyRoad,
}
