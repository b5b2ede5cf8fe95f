namespace Sparkpit.Screens;

/// <summary>How the pieces of the garage talk to each other.</summary>
[EventCode]
public enum CharacterUIEventCode
{
    OnTabButtonChange,
    OnGearButtonClick,
    OnChassisButtonClick,
    OnGearCardInfoPopUpShow,
    OnGearCardUpgrade,
    OnGearCardEquip,
    OnGearCardUnEquip,
    OnSendBotInfo,
    OnClosePopUp,
    OnSwapPart,
    OnShowPopup,
    PureOnClosePopup,
    OnShowPowerInfo,
    OnHidePowerInfo,
    SendWarning,
    OnEquipNotEnoughPower,
    OnTabSpecial,
    OnEquipedSpecial,
    OnEquipedNotSpecial,
    OnSelectSpecial,
    OnSelectTabSpecial,
    OnResetSelect,
    OnIndexTab,
    OnManuallyClickTab,
    OnLockCharacterUIButton,
    OnUnLockCharacterUIButton,
}
