namespace Sparkpit.Screens;

/// <summary>Celebrates an upgrade on the preview robot, at the slot of the part.</summary>
public class GearUpgradeVFXReaction : BusListener
{
    private const float Seconds = 1;

    [Authored] public Template<ParticleSystem> m_UpgradeVFX = null!;
    [Authored] public ItemSOVariable m_CurrentChassisInUse = null!;

    protected override void OnWake() => Listen(PartManagementEventCode.OnPartUpgraded, HandleUpgraded);

    private void HandleUpgraded(object[] parameters)
    {
        if (parameters is not [_, KTPartSO part, ..] || RobotPreviewSpawner.Instance.robot.ChassisInstance is not { } chassis)
        {
            return;
        }

        var mount = SlotOf(part) is { } slot ? chassis.MountShownFor(slot) : null;
        var effect = m_UpgradeVFX.Instantiate(Entity);
        effect.Entity.Position = (mount ?? chassis.rb.Entity).Position;
        effect.Play();
        effect.Entity.Destroy(Seconds);
    }

    /// <summary>The selected tab's slot; but a popup opened from the icon row may belong to another tab altogether.</summary>
    private KTPartSlot? SlotOf(KTPartSO part)
    {
        var tab = Scenes.Find<GearTabSelection>()?.SelectedgearTabButton;
        var slots = ((KTChassisSO)m_CurrentChassisInUse.value!).slots.FindAll(slot => slot.PartType == part.PartType);
        var index = slots.FindIndex(slot => slot.PartSlotType == tab?.PartSlot);
        index = index >= 0 ? index : slots.FindIndex(slot => slot.Part == part);
        return index >= 0 ? slots[index].PartSlotType : null;
    }
}
