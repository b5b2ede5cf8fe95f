using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Dresses the garage's robot in whatever the player is looking at. It works on a copy of the chassis, so trying a part on
/// changes neither the loadout nor any part's mark.
/// </summary>
public class RobotPreviewSpawner : Singleton<RobotPreviewSpawner>
{
    private const float HideSeconds = 0.5f;
    private const float FirstHideSeconds = 1;

    /// <summary>The robot and its stats read their chassis from this same variable.</summary>
    [Authored] public ItemSOVariable tempChassisSO = null!;
    [Authored] public KTPartManagerSO chassisManagerSO = null!;
    [Authored] public KTPartManagerSO wheelManagerSO = null!;
    [Authored] public KTRobot robot = null!;

    private readonly Subscriptions _bus = new();
    private Routine? _delayHideRobotPreviewCR;
    private KTChassisSO? _partSelect;

    private KTChassisSO Shown => (KTChassisSO)tempChassisSO.value!;

    private KTChassisSO InUse => (KTChassisSO)chassisManagerSO.CurrentPartInUse!;

    public bool CheckEnoughPower() => KTRobot.GetAllPartPower(Shown) <= KTRobot.GetChassisPower(Shown);

    /// <summary>Shows the loadout that putting the part in the slot would leave, and checks that one.</summary>
    public bool CheckEnoughPower(KTPartSO part, KTPartSlot slot)
    {
        BuildRobot(part, slot);
        return CheckEnoughPower();
    }

    public void SendInfo()
    {
        Announce(Shown);
        if (_partSelect is not null)
        {
            Announce(_partSelect);
        }
    }

    /// <summary>Without its saved parts, a normal chassis is shown as it would come: unarmed, on the best wheels.</summary>
    public void GenerateBody(KTChassisSO chassis, bool keepSavedParts)
    {
        var copy = chassis.CloneChassisSO();
        if (!keepSavedParts && !chassis.IsSpecial)
        {
            var wheels = new Queue<KTPartSO>(
                wheelManagerSO.Parts.Where(ItemSOHelper.IsOwned).OrderByDescending(wheel => wheel.CalCurrentHp()));
            foreach (var slot in copy.slots)
            {
                slot.PartVariableSO.value = slot.PartType == KTPartType.Wheels && wheels.TryDequeue(out var wheel) ? wheel : null;
            }
        }

        Show(copy);
    }

    /// <summary>Shows the saved loadout with the part in the slot. One that is fitted elsewhere changes places.</summary>
    public void BuildRobot(KTPartSO part, KTPartSlot slot)
    {
        if (part is KTChassisSO chassis)
        {
            GenerateBody(chassis, keepSavedParts: chassis == InUse);
            return;
        }

        var copy = InUse.CloneChassisSO();
        if (copy.slots.Find(it => it.PartSlotType == slot).PartVariableSO is { } target)
        {
            copy.slots.Find(it => it.Part == part).PartVariableSO?.value = target.value;
            target.value = part;
        }

        Show(copy);
    }

    protected override void OnStart()
    {
        _bus.Add(CharacterUIEventCode.OnIndexTab, HandleTabIndex);
        _bus.Add(CharacterUIEventCode.OnSelectSpecial, HandleSpecialSelected);
        _bus.Add(CharacterUIEventCode.OnGearButtonClick, HandlePart);
        _bus.Add(CharacterUIEventCode.OnGearCardEquip, HandlePart);
        _bus.Add(CharacterUIEventCode.OnTabButtonChange, ShowSavedLoadout);
        _bus.Add(CharacterUIEventCode.OnGearCardUnEquip, ShowSavedLoadout);
        _bus.Add(CharacterUIEventCode.OnSwapPart, ShowSavedLoadout);
        _bus.Add(MainSceneEventCode.OnClickButtonMain, HandleGarageLeft);
        _bus.Add(MainSceneEventCode.OnClickButtonCharacter, HandleGarageOpened);
        _bus.Add(PartManagementEventCode.OnPartUpgraded, SendInfo);
        ShowSavedLoadout();
        SetVisible(false, Wait.Seconds(FirstHideSeconds));
    }

    protected override void OnDestroy() => _bus.Clear();

    private static void Announce(KTChassisSO chassis)
    {
        var (health, attack) = (KTRobot.GetTotalHealth(chassis), KTRobot.GetTotalATK(chassis));
        GameEventHandler.Invoke(
            CharacterUIEventCode.OnSendBotInfo, health, attack, KTRobot.GetAllPartPower(chassis),
            KTRobot.GetChassisPower(chassis), RobotStatsCalculator.CalStatsScore(health, attack));
    }

    private void Show(KTChassisSO copy)
    {
        tempChassisSO.value = copy;
        robot.BuildRobot();
        SendInfo();
    }

    private void ShowSavedLoadout() => GenerateBody(InUse, keepSavedParts: true);

    private void HandlePart(object[] parameters) => BuildRobot((KTPartSO)parameters[0], (KTPartSlot)parameters[1]);

    private void HandleSpecialSelected(object[] parameters) => _partSelect = (KTChassisSO)parameters[0];

    /// <summary>The tab change has just announced the special chassis once more, so the totals are sent again.</summary>
    private void HandleTabIndex(object[] parameters)
    {
        if (parameters is [not 0] && _partSelect is not null)
        {
            _partSelect = null;
            SendInfo();
        }
    }

    private void HandleGarageOpened() => SetVisible(true, Wait.NextFrame);

    private void HandleGarageLeft() => SetVisible(false, Wait.Seconds(HideSeconds));

    private void SetVisible(bool isVisible, Wait pause)
    {
        _delayHideRobotPreviewCR?.Stop();
        _delayHideRobotPreviewCR =
            StartRoutine(CommonCoroutine.Wait(pause, () => robot.ChassisInstance?.Entity.Active = isVisible));
    }
}
