namespace Nimbrel.Monetization;

/// <summary>Where in the game an advert was asked for.</summary>
public enum AdsLocation
{
    None,
    RVFreeBoxIAPShop,
    RVFreeBoxMainScreen,
    RVFreeMoneyMainScreen,
    RVFreeMoneyPVPChooseArena,
    RV_PVPEndingVictory_DoubleMoney,
    RV_PVPEndingDefeated_GetBackMoney,
}
