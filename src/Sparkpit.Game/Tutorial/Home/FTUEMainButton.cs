using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Keeps the main tab's dock button shut until the robot is ready, and then points the player back to it.</summary>
public sealed class FTUEMainButton : BusListener
{
    [Authored] public Entity ftueHand = null!;
    [Authored] public PPrefBoolVariable FTUE_PVP = null!;
    [Authored] public PPrefBoolVariable FTUE_Upgrade = null!;
    [Authored] public DockerController dockerController = null!;

    /// <summary>The garage's dock button.</summary>
    [Authored] public Button shopButton = null!;

    /// <summary>After the dock has chosen its tab.</summary>
    protected override int StartOrder => 1;

    private Button Button => Entity.Require<Button>();

    protected override void OnWake()
    {
        Listen(FTUEEventCode.OnFinishUpgradeFTUE, OnUpgraded);
        Listen(MainSceneEventCode.OnClickButtonMain, HideHand);
    }

    protected override void OnStart()
    {
        Button.Enabled = FTUE_Upgrade.value && FTUEMainScene.Instance.FTUE_Equip.value;
        if (Button.Enabled && !FTUE_PVP.value && dockerController.SelectedDockerButton?.Button != Button)
        {
            PointHere();
        }
    }

    private void OnUpgraded()
    {
        if (!FTUE_PVP.value)
        {
            Button.Enabled = true;
            PointHere();
        }
    }

    private void PointHere()
    {
        shopButton.Enabled = false;
        ftueHand.Active = true;
    }

    private void HideHand() => ftueHand.Active = false;
}
