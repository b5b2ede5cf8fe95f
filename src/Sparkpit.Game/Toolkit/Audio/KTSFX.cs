/*
 * Names garage and match sounds. Some members also exist in GeneralSFX, but the type name in the
 * key keeps them apart: "KTSFX.UICardFlip" is not "GeneralSFX.UICardFlip".
 */
namespace Sparkpit.Toolkit;

/// <summary>Sounds of the garage and the match screens.</summary>
[SoundID]
public enum KTSFX
{
    UIBonusAttribute,
    UIBoxDrop,
    UIBoxShaking,
    UICardFlip,
    UIEntryFee,
    UIEquipAndUse,
    UICountdown,
    UIFillUpCoin,
    UIFillUpGem,
    UIIAPPurchase,
    UIOpenBox,
    UIOpponentAppear,
    UIStartFight,
    UITabTransititon,
    UITapButton,
    UITapPLAYButton,
    UIUpgrade,
    UIWinner,
    UIYouLose,
    UIReadySetFight,
    UITimesUpTicTac,
    UIFindOpponent,
    UIWinFlameThrower,
    UIWinGuitar,
    UILoseGuitar,
}
