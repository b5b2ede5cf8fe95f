using Sparkpit.Content.Catalogue;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// Works the garage as a player does who reads the cards: coins go on the cheapest upgrade, of what is fitted first, for as
/// long as they last. Then a chassis with a bigger power budget replaces the one in use, and each weapon slot takes the
/// hardest-hitting part that fits, on the lightest wheels if need be; the wheels get the toughest that fit what is left.
/// </summary>
public sealed class Mechanic(PilotRun run)
{
    private const float SettleSeconds = 0.5f;

    private bool _isInGarage;

    public int Upgrades { get; private set; }

    private static KTChassisSO Chassis => SavedLoadout.Chassis;

    private static float PowerLeft => Chassis.Stats.Power - Chassis.slots.Sum(slot => slot.Part?.Stats.Power ?? 0);

    private static IEnumerable<BotPartSlot> WheelSlots => Chassis.slots.Where(slot => slot.PartType == KTPartType.Wheels);

    private static IEnumerable<KTPartSO> OwnedWheels => PartManagers.Wheels.Parts.Where(ItemSOHelper.IsOwned);

    /// <summary>From the main screen and back to it. The garage is not entered if there is nothing to do.</summary>
    public void Service()
    {
        while (CheapestUpgrade() is var (part, slot))
        {
            Upgrade(part, slot);
        }

        if (RoomierChassis() is { } chassis)
        {
            Equip(chassis, KTPartSlot.Body);
        }

        Refit();

        if (_isInGarage)
        {
            Tap("Main tab");
            _isInGarage = false;
        }
    }

    /// <summary>
    /// The owned chassis with the biggest budget, then the most weapon slots and the most health, if it beats the one in use.
    /// </summary>
    private static KTChassisSO? RoomierChassis()
    {
        static (float, int, float) Room(KTChassisSO chassis) =>
            (chassis.Stats.Power, chassis.WeaponSlots().Count(), chassis.CalCurrentHp());
        var roomiest = PartManagers.Body.Parts.OfType<KTChassisSO>().Where(ItemSOHelper.IsOwned).MaxBy(Room)!;
        return Room(roomiest).CompareTo(Room(Chassis)) > 0 ? roomiest : null;
    }

    private void Refit()
    {
        foreach (var slot in Chassis.WeaponSlots().ToList())
        {
            // Room for the lightest wheels, one to a slot.
            var room = PowerLeft + (slot.Part?.Stats.Power ?? 0) + WheelSlots.Sum(wheel => wheel.Part?.Stats.Power ?? 0)
                - OwnedWheels.Select(wheel => wheel.Stats.Power).Order().Take(WheelSlots.Count()).Sum();
            if (Stronger(slot, room) is { } weapon)
            {
                LightenWheelsFor(weapon.Stats.Power - (slot.Part?.Stats.Power ?? 0));
                Equip(weapon, slot.PartSlotType);
            }
        }

        foreach (var slot in WheelSlots.ToList())
        {
            if (Stronger(slot, PowerLeft + (slot.Part?.Stats.Power ?? 0)) is { } wheel)
            {
                Equip(wheel, slot.PartSlotType);
            }
        }
    }

    /// <summary>The strongest free part of the slot's kind that beats the one in it, within that much power.</summary>
    private static KTPartSO? Stronger(BotPartSlot slot, float power) => PartManagerOf(slot.PartType).Parts
        .Where(part => part.IsOwned() && !part.IsEquipped && part.Stats.Power <= power)
        .Where(part => slot.Part is null || Strength(part).CompareTo(Strength(slot.Part)) > 0)
        .MaxBy(Strength);

    /// <summary>Swaps heavy wheels for lighter free ones until that much more power is free.</summary>
    private void LightenWheelsFor(float power)
    {
        while (PowerLeft < power && Lighter() is var (slot, wheel))
        {
            Equip(wheel, slot);
        }
    }

    /// <summary>The heaviest fitted wheel for which a lighter one is free, and the lightest of those.</summary>
    private static (KTPartSlot, KTPartSO)? Lighter() => (
        from slot in WheelSlots
        where slot.Part is not null
        orderby slot.Part!.Stats.Power descending
        let lighter = OwnedWheels.Where(wheel => !wheel.IsEquipped && wheel.Stats.Power < slot.Part!.Stats.Power)
            .MinBy(wheel => wheel.Stats.Power)
        where lighter is not null
        select ((KTPartSlot, KTPartSO)?)(slot.PartSlotType, lighter)).FirstOrDefault();

    /// <summary>What the part's popup shows: the attack of a weapon, and then its health.</summary>
    private static (float, float) Strength(KTPartSO part) => (part.CalCurrentAttack(), part.CalCurrentHp());

    private static KTPartManagerSO PartManagerOf(KTPartType kind) => kind switch
    {
        KTPartType.Wheels => PartManagers.Wheels,
        KTPartType.Front => PartManagers.Front,
        _ => PartManagers.Upper,
    };

    /// <summary>What is fitted comes first, then the spares that the chassis's tabs show.</summary>
    private static (KTPartSO Part, KTPartSlot Slot)? CheapestUpgrade()
    {
        var fitted = Chassis.slots.Where(slot => slot.Part is not null).Select(slot => (slot.Part!, slot.PartSlotType))
            .Append((Chassis, KTPartSlot.Body));
        var tabs = Chassis.slots.DistinctBy(slot => slot.PartType)
            .Select(slot => (Kind: PartManagerOf(slot.PartType), Slot: slot.PartSlotType))
            .Prepend((Kind: PartManagers.Body, Slot: KTPartSlot.Body));
        var spares = tabs.SelectMany(tab => tab.Kind.Parts.Where(part => !part.IsEquipped).Select(part => (part, tab.Slot)));
        return Cheapest(fitted) ?? Cheapest(spares);
    }

    private static (KTPartSO, KTPartSlot)? Cheapest(IEnumerable<(KTPartSO Part, KTPartSlot Slot)> shown) => shown
        .Where(card => !card.Part.IsBossPart && card.Part.IsUpgradable())
        .OrderBy(card => card.Part.TryGetCurrentUpgradeRequirement<Requirement_Currency>(out var cost)
            ? cost.requiredAmountOfCurrency
            : 0)
        .Cast<(KTPartSO, KTPartSlot)?>()
        .FirstOrDefault();

    private void Equip(KTPartSO part, KTPartSlot slot)
    {
        Select(part, slot);
        Tap("Equip");
        run.WaitUntil(() => part.IsEquipped, timeout: 1, $"{part.Name} to be fitted");
    }

    private void Upgrade(KTPartSO part, KTPartSlot slot)
    {
        var level = part.GetCurrentUpgradeLevel();
        Select(part, slot);
        Tap("Info");
        Tap("Upgrade");
        run.WaitUntil(() => part.GetCurrentUpgradeLevel() == level + 1, timeout: 1, $"{part.Name} to gain a level");
        Tap("Close");
        Upgrades++;
        if (part is KTChassisSO && part != Chassis)
        {
            // The tabs follow the chassis on show.
            Select(Chassis, KTPartSlot.Body);
        }
    }

    private void Select(KTPartSO part, KTPartSlot slot)
    {
        if (!_isInGarage)
        {
            Tap("Garage tab");
            _isInGarage = true;
        }

        Tap($"{slot} tab");
        var card = Scenes.Find<GearListSelection>()!.GearButtons.Single(card => card.PartSO == part);
        var list = card.Entity.GetInParent<ScrollView>()!;
        run.ScrollUntil(list, Math.Sign(card.Entity.Position.Y - list.Viewport.WorldRect.Center.Y), () => Sight.CanPress(card.Button));
        if (card.IsBeingSelect)
        {
            // Only a card that is being unfolded brings its buttons into view.
            Tap(part.Name);
        }

        Tap(part.Name);
    }

    private void Tap(string button)
    {
        run.Tap(button);
        run.Wait(SettleSeconds);
    }
}
