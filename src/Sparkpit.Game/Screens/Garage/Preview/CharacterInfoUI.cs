namespace Sparkpit.Screens;

/// <summary>The totals of the previewed robot, and the protest when its parts ask for too much power.</summary>
public class CharacterInfoUI : BusListener
{
    private const float FadeSeconds = 0.25f;

    [Authored] public Label? overallScore;
    [Authored] public Label HP = null!;
    [Authored] public Label Atk = null!;

    /// <summary>Its parent is the whole power readout.</summary>
    [Authored] public Label Power = null!;
    [Authored] public UiEntity notEnoughPopUpTransform = null!;
    [Authored] public Template<CanvasGroup> notEnoughPopUp = null!;

    /// <summary>Tells the garage which kind of chassis is on show. A special one has no power budget to read out.</summary>
    public static void AnnounceChassisKind(bool isSpecial)
    {
        GameEventHandler.Invoke(isSpecial ? CharacterUIEventCode.OnShowPopup : CharacterUIEventCode.PureOnClosePopup);
        GameEventHandler.Invoke(isSpecial ? CharacterUIEventCode.OnHidePowerInfo : CharacterUIEventCode.OnShowPowerInfo);
    }

    public void SetInfo(object[] parameters)
    {
        if (parameters is [float health, float attack, float powerUsed, float powerAvailable, float score])
        {
            overallScore?.Text = score.ToRoundedText();
            HP.Text = health.ToRoundedText();
            Atk.Text = attack.ToRoundedText();
            Power.Text = $"{powerUsed.ToRoundedText()}/{powerAvailable.ToRoundedText()}";
        }
    }

    public void ShowPowerInfo() => Power.Entity.Parent!.Active = true;

    public void HidePowerInfo() => Power.Entity.Parent!.Active = false;

    public void OnNotEnoughPower()
    {
        PowerAlarm.Redden(Power, Color.Black);
        PowerAlarm.Rattle(Power.Rect);
        var popup = notEnoughPopUp.Instantiate(notEnoughPopUpTransform);
        popup.TweenAlpha(1, FadeSeconds);
        PowerAlarm.Rattle(popup.Rect).OnComplete(() => popup.TweenAlpha(0, FadeSeconds).OnComplete(() => popup.Entity.Destroy()));
    }

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.OnSendBotInfo, SetInfo);
        Listen(CharacterUIEventCode.OnShowPowerInfo, ShowPowerInfo);
        Listen(CharacterUIEventCode.OnHidePowerInfo, HidePowerInfo);
        Listen(CharacterUIEventCode.OnEquipNotEnoughPower, OnNotEnoughPower);
    }
}
