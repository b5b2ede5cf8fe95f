/*
 * Names interface sounds whose library keys join type and member, as in "GeneralSFX.UITapButton",
 * so renaming either changes the key.
 */
namespace Sparkpit.Toolkit;

/// <summary>Sounds of the shared interface.</summary>
[SoundID]
public enum GeneralSFX
{
    UIBonusAttribute,
    UIBoxShaking,
    UIDropBox,
    UIEquipAndUse,
    UIExitButton,
    UIFillUpStandardCurrency,
    UIFillUpPremiumCurrency,
    UICardFlip,
    UIIAPPurchase,
    UIOpenBox,
    UITabTransition,
    UITapButton,
    UITapPLAYButton,
    UIUpgrade,
    Confetti,
}
