namespace Sparkpit.Screens;

/// <summary>How the pieces of the garage talk to each other, with the arguments of each event.</summary>
[EventCode]
public enum CharacterUIEventCode
{
    /// <summary>A slot tab was chosen: its slot and whether it is greyed, then "Skin" for the special tab.</summary>
    OnTabButtonChange,

    /// <summary>A card that is not greyed was selected: its part and slot.</summary>
    OnGearButtonClick,

    /// <summary>A Body card was selected, before <see cref="OnGearButtonClick"/>: its chassis.</summary>
    OnChassisButtonClick,

    /// <summary>
    /// The part popup is asked for: the part, its slot, the card that asked or null, whether the part has no slot, and
    /// whether the card's slot is the one shown.
    /// </summary>
    OnGearCardInfoPopUpShow,

    /// <summary>A part was upgraded; no arguments. The player's stats follow it.</summary>
    OnGearCardUpgrade,

    /// <summary>A part was equipped: the part and its slot.</summary>
    OnGearCardEquip,

    /// <summary>A part was taken off: its part type.</summary>
    OnGearCardUnEquip,

    /// <summary>The previewed robot's health, attack, power used, power available and stats score, five floats.</summary>
    OnSendBotInfo,

    /// <summary>The part popup closed on a part with a slot, or a part was equipped or taken off; no arguments.</summary>
    OnClosePopUp,

    /// <summary>A part moved to the other slot of its pair; no arguments.</summary>
    OnSwapPart,

    /// <summary>The part popup opened, or a special chassis is selected or equipped; no arguments.</summary>
    OnShowPopup,

    /// <summary>The part popup closed, or a normal chassis is selected or equipped; no arguments.</summary>
    PureOnClosePopup,

    /// <summary>A normal chassis is selected or equipped: the power readout shows; no arguments.</summary>
    OnShowPowerInfo,

    /// <summary>A special chassis is selected or equipped: the power readout hides; no arguments.</summary>
    OnHidePowerInfo,

    /// <summary>After every equip and unequip, for the no-weapon notice; no arguments.</summary>
    SendWarning,

    /// <summary>An equip or swap would pass the power budget; no arguments.</summary>
    OnEquipNotEnoughPower,

    /// <summary>A chassis card refreshed its equip state: whether the chassis is special.</summary>
    OnTabSpecial,

    /// <summary>No arguments; nothing raises it or hears it.</summary>
    OnEquipedSpecial,

    /// <summary>A chassis card's equip button is about to act; no arguments.</summary>
    OnEquipedNotSpecial,

    /// <summary>A special chassis card was selected: its chassis.</summary>
    OnSelectSpecial,

    /// <summary>The slot tabs started with a special chassis equipped; no arguments.</summary>
    OnSelectTabSpecial,

    /// <summary>The garage was left; no arguments.</summary>
    OnResetSelect,

    /// <summary>After every <see cref="OnTabButtonChange"/>: the selected tab's sibling index.</summary>
    OnIndexTab,

    /// <summary>Click the tab of this slot, as the player would.</summary>
    OnManuallyClickTab,

    /// <summary>A play-mode highlight began: the dock's Character button stops answering; no arguments.</summary>
    OnLockCharacterUIButton,

    /// <summary>The highlight ended: the Character button answers again; no arguments.</summary>
    OnUnLockCharacterUIButton,
}
