namespace Sparkpit.Items;

/// <summary>The body of a robot, with the slots that hold its other parts.</summary>
public class KTChassisSO : KTPartSO
{
    [Authored] public float speed = 0.5f;
    [Authored] public float mass = 100;
    [Authored] public List<BotPartSlot> slots = [];

    /// <summary>Where the chassis is won, when that is not an arena's packs.</summary>
    [Authored] public string? FoundInName;

    /// <summary>What the main scene shows in place of a special chassis.</summary>
    [Authored] public KTPartSO? SpecialBotPreview;
    [Authored] public PPrefItemSOVariable? CurrentInUse;

    /// <summary>A special chassis comes with fixed parts, as the initial items of slot variables of its own.</summary>
    [Authored] public bool IsSpecial;

    public float Mass => mass;

    public float Speed => GetSpeed();

    public float Turning => GetAvarageTurning();

    public List<BotPartSlot> AllPartSlots => slots;

    public float GetSpeed()
    {
        var wheelSpeed = 0f;
        foreach (var slot in slots)
        {
            wheelSpeed += slot.Part is KTWheelSO { PartType: KTPartType.Wheels } wheel ? wheel.speed : 0;
        }

        return speed + wheelSpeed;
    }

    /// <summary>The mean over the chassis and its wheels.</summary>
    public float GetAvarageTurning()
    {
        var (sum, count) = (stats.turning, 1);
        foreach (var slot in slots)
        {
            if (slot is { PartType: KTPartType.Wheels, Part: { } wheel })
            {
                sum += wheel.stats.turning;
                count++;
            }
        }

        return sum / count;
    }

    public int GetWheelAmount() => 2 * slots.Count(slot => slot.PartType == KTPartType.Wheels);

    public int GetUpperAndFrontSlotAmount() => slots.Count(slot => slot.PartType is KTPartType.Upper or KTPartType.Front);

    /// <summary>The chassis itself, then whatever its slots hold.</summary>
    public Dictionary<KTPartSlot, IPartStats> GetRobotPartStats()
    {
        Dictionary<KTPartSlot, IPartStats> parts = new() { [KTPartSlot.Body] = this };
        foreach (var slot in slots)
        {
            if (slot.Part is { } part)
            {
                parts.Add(slot.PartSlotType, part);
            }
        }

        return parts;
    }

    public float GetTotalStatsScore() => new CompoundRobotStats(GetRobotPartStats()).GetStatsScore().value;

    /// <summary>A copy with the same parts in slots of its own, so that changing it never touches the player's loadout.</summary>
    public KTChassisSO CloneChassisSO()
    {
        var copy = Copier.Clone(this);
        copy.slots = slots.ConvertAll(slot =>
        {
            var variable = new ItemSOVariable { Name = slot.PartSlotType.ToString(), value = slot.Part };
            if (IsSpecial)
            {
                variable.onValueChanged += InheritPartType;
            }

            return slot with { PartVariableSO = variable };
        });
        return copy;
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        var kinds = slots.ConvertAll(slot => slot.PartSlotType);
        report.Require(kinds.Distinct().Count() == kinds.Count, "a slot is listed twice");
        report.Require(
            !kinds.Exists(kind => kind is KTPartSlot.Body or KTPartSlot.Front_2 or KTPartSlot.Skin), "a slot cannot be equipped");
        report.Require(
            GetUpperAndFrontSlotAmount() > 0 && kinds.Contains(KTPartSlot.Wheels_1), "it lacks a weapon or wheel slot");
        report.Require(slots.TrueForAll(slot => slot.PartVariableSO is PPrefItemSOVariable), "a slot is not stored");
        report.Require(
            slots.TrueForAll(slot => slot.PartVariableSO.initialValue is not null == IsSpecial),
            IsSpecial ? "a slot has no fixed part" : "a slot has an initial part, which could never be taken off");
    }

    protected override void OnEnable()
    {
        if (IsSpecial)
        {
            slots.ForEach(slot => slot.Part?.PartType = slot.PartType);
        }
    }

    private static void InheritPartType(ValueDataChanged<ItemSO?> change)
    {
        if (change is { oldValue: KTPartSO replaced, newValue: KTPartSO part })
        {
            part.PartType = replaced.PartType;
        }
    }
}
