using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>Works the garage as a thrifty player does: fits the strongest robot, and spends coins only on what is fitted.</summary>
public sealed class Mechanic(PilotRun run)
{
    private const float SettleSeconds = 0.5f;

    private bool _isInGarage;

    public int Upgrades { get; private set; }

    /// <summary>From the main screen and back to it. The garage is not entered if there is nothing to do.</summary>
    public void Service()
    {
        var build = Build.Strongest();
        if (SavedLoadout.Chassis != build.Chassis)
        {
            Equip(build.Chassis, KTPartSlot.Body);
        }

        if (!build.Chassis.IsSpecial)
        {
            Refit(build.Parts);
        }

        while (CheapestUpgrade() is var (part, slot))
        {
            Upgrade(part, slot);
        }

        if (_isInGarage)
        {
            Tap("Main tab");
            _isInGarage = false;
        }
    }

    private static (KTPartSO Part, KTPartSlot Slot)? CheapestUpgrade() => SavedLoadout.Chassis.slots
        .Where(slot => slot.Part is { IsBossPart: false })
        .Select(slot => (Part: slot.Part!, Slot: slot.PartSlotType))
        .Append((Part: SavedLoadout.Chassis, Slot: KTPartSlot.Body))
        .Where(fitted => fitted.Part.IsUpgradable())
        .OrderBy(fitted => fitted.Part.TryGetCurrentUpgradeRequirement<Requirement_Currency>(out var cost) ? cost.requiredAmountOfCurrency : 0)
        .Cast<(KTPartSO, KTPartSlot)?>()
        .FirstOrDefault();

    /// <summary>Frees power before it spends any, so that no step on the way is over the budget.</summary>
    private void Refit(IReadOnlyList<KTPartSO> wanted)
    {
        foreach (var slot in SavedLoadout.Chassis.WeaponSlots())
        {
            if (slot.Part is { } weapon && !wanted.Contains(weapon))
            {
                Select(weapon, slot.PartSlotType);
                Tap("Equip");
            }
        }

        foreach (var part in wanted.Where(part => !part.IsEquipped).OrderBy(part => (part is not KTWheelSO, part.Stats.Power)))
        {
            var place = SavedLoadout.Chassis.slots
                .Where(slot => slot.PartType == part.PartType && !wanted.Contains(slot.Part))
                .MaxBy(slot => slot.Part?.Stats.Power ?? 0);
            Equip(part, place.PartSlotType);
        }
    }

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
    }

    private void Select(KTPartSO part, KTPartSlot slot)
    {
        if (!_isInGarage)
        {
            Tap("Garage tab");
            _isInGarage = true;
        }

        Tap(part is KTChassisSO { IsSpecial: true } ? "Special tab" : $"{slot} tab");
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
