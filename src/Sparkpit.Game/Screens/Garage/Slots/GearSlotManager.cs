namespace Sparkpit.Screens;

/// <summary>The row of icons under the preview: its chassis, then each of its slots.</summary>
public class GearSlotManager : BusListener
{
    [Authored] public ItemSOVariable m_CurrentPreviewChassis = null!;
    [Authored] public CanvasGroupVisibility canvasGroupVisibility = null!;

    private List<GearSlot> gearSlots = [];

    private KTChassisSO Chassis => (KTChassisSO)m_CurrentPreviewChassis.value!;

    public void UpdateData()
    {
        OnUpdateChassis();
        OnUpdateGear();
        HandleShowAndHideGearSlot(Chassis.IsSpecial);
    }

    /// <summary>The chassis itself, not the preview's copy, whose upgrades and paints nobody would hear of.</summary>
    public void OnUpdateChassis() =>
        gearSlots[0].UpdateData(Chassis.ManagerSO?.Parts.Find(part => part.guid == Chassis.guid), KTPartSlot.Body);

    public void OnUpdateGear()
    {
        foreach (var (index, icon) in gearSlots.Skip(1).Index())
        {
            icon.Entity.Active = index < Chassis.slots.Count;
            if (icon.Entity.Active)
            {
                icon.UpdateData(Chassis.slots[index].Part, Chassis.slots[index].PartSlotType);
            }
        }
    }

    public void HandleShowAndHideGearSlot(bool isSpecial)
    {
        if (isSpecial)
        {
            canvasGroupVisibility.Hide();
        }
        else
        {
            canvasGroupVisibility.Show();
        }
    }

    /// <summary>Every equip, unequip and swap gives the preview a new chassis copy, so that one notice covers them all.</summary>
    protected override void OnStart()
    {
        gearSlots = Entity.GetAllInChildren<GearSlot>(includeInactive: true);
        m_CurrentPreviewChassis.onValueChanged += HandleOnChangePart;
        Listen(PartManagementEventCode.OnPartUpgraded, UpdateData);
        UpdateData();
    }

    protected override void OnDestroy()
    {
        m_CurrentPreviewChassis.onValueChanged -= HandleOnChangePart;
        base.OnDestroy();
    }

    private void HandleOnChangePart(ValueDataChanged<ItemSO?> _) => UpdateData();
}
